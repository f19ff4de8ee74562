/*
 * Shows one shop ball with its speed and earning grades while particles play. Follow closes the
 * open popup and then registers the request, turning a level into a zero-based index on the way:
 * level 5 becomes index 4. Open reads that index from the request, and OnClosing stops the
 * particles.
 */
namespace Game.Scripts.Views.Popups;

/// <summary>Shows a ball that the player has been given, with its grades.</summary>
internal sealed class CongratulationsPopup : PopupView
{
    public required BallPortrait _freeBallImage { get; init; }
    public required Image _speedFillImage { get; init; }
    public required Image _earningFillImage { get; init; }
    public required ParticleSystem _particle { get; init; }
    public required ShopBallCollection _shopBallCollection { get; init; }

    /// <summary>Closes the popup that is open, and shows this one after it.</summary>
    public static void Follow(int ballLevel) => Nav.Popup.CloseAndDo(() =>
        Nav.Popup.Register(new CongratulationsPopupParams(ballLevel - 1, ContentTypes.CongratulationsPopup)));

    public override void Open(PopupParams popupParams)
    {
        base.Open(popupParams);
        if (popupParams is CongratulationsPopupParams request)
        {
            // The index must lie within the collection, so the lowest level that Follow can take
            // is 1.
            _freeBallImage.Show(_shopBallCollection.Balls[request.FreeBallIndex]);
            SetFillImages(request.FreeBallIndex);
        }

        SetParticleActivity(true);
    }

    public void SetFillImages(int index) => _shopBallCollection.Balls[index].ShowGrades(_speedFillImage, _earningFillImage);

    public void SetParticleActivity(bool activity)
    {
        if (activity)
            _particle.Play();
        else
            _particle.Stop();
    }

    protected override void OnClosing()
    {
        SetParticleActivity(false);
        base.OnClosing();
    }
}
