namespace Sferix.Game.Scene;

/// <summary>A gift box, and the glow and the confetti of its opening.</summary>
internal static class BoxTemplate
{
    public static SceneObject Build(string picture, Color glow)
    {
        var box = new RewardContent
        {
            _contentImage = Kit.Picture($"Boxes/{picture}", 128, 128),
            _unboxingParticle = BoardEffects.Unboxing().AtDepth(Depth.BoardEffects).Inactive(),
            _backParticles = BoardEffects.Halo(glow).Inactive(),
        };
        return new SceneObject("Box") { box, box._backParticles, box._contentImage, box._unboxingParticle }.Sized(Grid.CellSize);
    }
}
