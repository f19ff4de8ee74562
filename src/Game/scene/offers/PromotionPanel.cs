/*
 * Builds the promotion as layers in one container: card, video, frame, a tappable sheet, then the
 * badge, name and play button. The order matters, as later layers lie over earlier ones: the frame
 * hides the picture's edge, and the play button stays above the sheet. The sheet and the play
 * button call the same handler of the panel, so the panel is made before they are wired.
 */
namespace Sferix.Game.Scene;

/// <summary>Another game's video in a cream frame, with its name and a button. All of it leads to the store.</summary>
internal static class PromotionPanel
{
    private const float Width = 860;
    private const float Height = 520;
    private const float FrameWidth = 24;
    /// <summary>
    /// This and CardRadius repeat the lip and radius of Shapes.Card, and must change with it for
    /// the frame to follow the card's edge.
    /// </summary>
    private const float CardLip = 16;
    private const float CardRadius = 60;
    private const float ShadeHeight = 190;

    public static SceneObject Build()
    {
        var video = new CrossPromotionVideoElement { Feed = new RawImage(), Video = new VideoPlayer() };
        var play = Kit.TextButton(Palette.Green, "Play", width: 250, height: 124);
        var panel = new CrossPromotionElement
        {
            _crossPromotionVideoElement = video,
            _panelBackground = Kit.Card(Width, Height),
            _maskImage = new Image(Shapes.Rim(CardRadius, FrameWidth)).Tinted(Palette.Cream).Inset(0, 0, 0, CardLip),
            _maskButton = new Button().Named("Picture"),
            _container = new SceneObject("Promotion") { new PopIn() },
            _playButtons = [play],
            _gameNameText = Kit.Label(size: 50).Sized(490, 108).Aligned(TextAlignment.MiddleLeft),
        };
        // A label is one line high by default; this one is 108 high, so a long name can break
        // instead of only shrinking.
        panel._gameNameText.Wraps = true;

        // The picture reaches under the frame, which rounds its corners.
        var picture = new SceneObject("Video") { video.Feed.With(video, video.Video), Shade() };
        panel._container.With(
            panel._panelBackground,
            picture.Inset(FrameWidth - 2, FrameWidth - 2, FrameWidth - 2, FrameWidth - 2 + CardLip),
            panel._maskImage,
            panel._maskButton.OnClick(panel.RedirectToAppStorePage),
            Kit.Pill(84, 50).With(Kit.Note("AD", size: 30, width: 60, Color.White)).Left(46).Top(44),
            panel._gameNameText.Left(56).Bottom(70),
            play.OnClick(panel.RedirectToAppStorePage).Right(48).Bottom(58));
        // PopIn scales the container alone, so the outer object keeps its size and place.
        return new SceneObject("PromotionPanel") { panel, panel._container }.Sized(Width, Height);
    }

    /// <summary>Keeps the name readable on any video.</summary>
    private static Image Shade()
    {
        const float width = Width - 2 * (FrameWidth - 2);
        var (clear, dark) = (Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.6f));
        // Both ends are the same ink, so only the opacity changes on the way down, from 0 to 0.6.
        var fade = new RoundedRect(0, 0, width, ShadeHeight, Radius: 0, clear) { BottomColor = dark };
        return new Image(Sprite.FromShapes(width, ShadeHeight, border: 0, fade)).Sized(width, ShadeHeight).Bottom(0);
    }
}
