namespace Game.Scripts.Models.NavParams;

/// <summary>Asks for the flash that confirms a boost or a reward.</summary>
internal sealed class ResultOverlayParams(
    ResultOverlayParams.ResultTypes resultType,
    string contentType,
    bool ignoreCloseButton = false,
    bool showBackgroundImage = true) : OverlayParams(contentType, ignoreCloseButton, showBackgroundImage)
{
    public enum ResultTypes
    {
        SpeedUp = 0,
        Coin = 1,
        Box = 2,
    }

    public ResultTypes ResultType { get; } = resultType;
}
