namespace Sferix.Game.Scene;

/// <summary>One of several captions of a button, which gives the button its colour when it is shown.</summary>
internal sealed class ButtonLook(Swatch swatch) : Behaviour
{
    protected override void OnEnable()
    {
        if (SceneObject.GetInParents<Button>() is { Face: var face })
            face.Sprite = Shapes.Slab(swatch, face.Size.X, face.Size.Y);
    }
}
