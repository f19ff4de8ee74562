namespace Sferix.Game.Scene;

internal static partial class Kit
{
    /// <summary>Two buttons of this width stand side by side on a card.</summary>
    public const float ChoiceWidth = 410;

    /// <summary>The big, tilted figure beside a prize, such as "x2".</summary>
    public static Text Factor() => Label(size: 150, width: 260, color: Palette.Yellow).Rotated(8);

    /// <summary>The left of the two ways to take an offer, at the foot of its card.</summary>
    public static Button CrystalChoice(Text price) =>
        IconButton(Palette.Pink, "crystal", price, ChoiceWidth).Named("Crystals").Left(56).AtFoot();

    /// <summary>The right of the two.</summary>
    public static Button VideoChoice() =>
        IconButton(Palette.Blue, "video", Label("FREE", size: 60), ChoiceWidth).Named("Video").Right(56).AtFoot();
}
