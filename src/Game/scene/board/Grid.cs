namespace Sferix.Game.Scene;

/// <summary>The grid, and the cell and the VIP button that it is built of.</summary>
internal static class Grid
{
    public const float CellSize = 140;

    /// <summary>From the top of the screen to its middle.</summary>
    public const float Line = 1276;

    private const float RowGap = 14;

    private static readonly Sprite Tile = Sprite.FromShapes(
        CellSize,
        CellSize,
        border: 0,
        new RoundedRect(0, 0, CellSize, CellSize, 35, Color.Hex(0x7163D8)),
        new RoundedRect(3, 3, CellSize - 6, CellSize - 6, 32, Color.Hex(0x4A3BB0)) { BottomColor = Color.Hex(0x5D4DCB) });

    /// <summary>The grid, and the dark plate that it lies on and that grows with it.</summary>
    public static (IdleAreaGridElement Grid, SceneObject Plate) Build()
    {
        var grid = new IdleAreaGridElement { Template = new(Cell), _vipButtonAreaTemplate = new(VipCell) };
        var rows = Kit.Column(RowGap, grid).Named("Grid");
        return (grid, Kit.Plate(Palette.Night.WithAlpha(0.5f), 0, 0, radius: 56).With(new Hugs(rows, margin: 24), rows));
    }

    private static SceneObject Cell()
    {
        var sparks = BoardEffects.ExperienceSparks();
        var cell = new IdleAreaCellElement
        {
            _contentShadow = Kit.Picture("Effects/shadow", 104, 33).At(0, -30).Tinted(Color.White.WithAlpha(0.6f)),
            _mergeHighlight = new Image(Shapes.Rim(36, 8)) { Name = "MergeHighlight", Color = Palette.Green.Top }
                .Sized(CellSize + 2).With(new MergeNotifierAnimationBehaviour { _maxSpan = 1.05f, _time = 0.35f }).Inactive(),
            _particle = new ExperienceParticleElement { _particle = sparks },
        };

        // It reaches halfway to the next cell, so that nothing can be dropped between two. It draws nothing, so that it can be
        // lifted above a dimmed screen without hiding the ball.
        var surface = new SceneObject("Surface")
            .Sized(CellSize + IdleAreaGridElement.CellSpacing, CellSize + RowGap)
            .AsSurfaceOf(cell);
        return new Image(Tile).Sized(CellSize).Named("Cell").With(
            cell,
            cell._contentShadow,
            cell._mergeHighlight,
            surface,
            new SceneObject("Experience") { cell._particle, sparks }.Sized(0).AtDepth(Depth.FlyingRewards).Inactive());
    }

    private static SceneObject VipCell() => Kit.Button(
        Palette.Gold,
        CellSize,
        CellSize,
        Kit.Label($"+{GameConfig.Instance.VipIdleAreaBonus}", size: 56, width: 120).At(0, 18),
        Kit.Label("VIP", size: 38, width: 120).At(0, -32)).Named("VipCell");
}
