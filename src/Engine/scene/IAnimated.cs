namespace Sferix.Engine;

/// <summary>A built-in kind of object that moves by itself, once a frame after the tweens.</summary>
internal interface IAnimated
{
    void Animate();
}
