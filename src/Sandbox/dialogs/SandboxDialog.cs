namespace Sferix.Sandbox;

/// <summary>A screen of a service. It dims the game and stops the pointer, and it is answered once.</summary>
public abstract class SandboxDialog : SceneObject
{
    private const float FadeSeconds = 0.12f;

    protected SandboxDialog(string name) : base(name)
    {
        RaycastTarget = true;
        this.AtDepth(SandboxDepth.Dialog).Add(new RawImage(Texture.White) { Name = "Dim", Color = Color.Black.WithAlpha(0.75f) });
    }

    public void Open()
    {
        World.Root.Add(this);
        Alpha = 0;
        this.AlphaTo(1, FadeSeconds).Unscaled();
    }

    /// <summary>Goes at the end of the frame, deaf to the pointer until then, and gives its answer now.</summary>
    protected void Close(Action? answer = null)
    {
        AcceptsInput = false;
        Destroy();
        answer?.Invoke();
    }
}
