namespace Sferix.Desktop;

/// <summary>What happens to a window. Places are in its pixels, from the top left corner.</summary>
internal interface IWindowListener
{
    void OnPress(Vector2 pixel);

    void OnMove(Vector2 pixel);

    void OnRelease(Vector2 pixel);

    void OnScroll(Vector2 pixel, float notches);

    void OnFocus(bool hasFocus);

    void OnClose();
}
