namespace Sferix.Engine;

/// <summary>A built-in kind of object that arranges its children, once a frame before drawing.</summary>
internal interface ILayout
{
    void LayOut();
}
