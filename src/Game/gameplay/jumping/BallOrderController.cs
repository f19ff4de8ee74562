/*
 * Holds one entry for each jumping ball, and on each SetOrder call sorts the entries and attaches
 * the balls again in that sequence.
 */
namespace Game.Scripts.Controllers;

/// <summary>Stacks the jumping balls under its own object, so that those in front are drawn over those behind.</summary>
internal sealed class BallOrderController : SingletonBehaviour<BallOrderController>
{
    private readonly List<BallOrder> _contentList = [];

    public void SetOrder(int order, BallContent content)
    {
        // A ball that moves to another slot keeps its entry and gets the new order, so it is never
        // listed twice.
        if (FindOrder(content) is { } known)
            known.Order = order;
        else
            _contentList.Add(new BallOrder { Order = order, Content = content });

        UpdateOrder();
    }

    public void UpdateOrder()
    {
        _contentList.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        // The sort is ascending, so the ball with the highest order is attached last.
        foreach (var entry in _contentList)
            entry.Content.SceneObject.SetParent(SceneObject, keepWorldPosition: false);
    }

    public void Remove(BallContent ballContent) => _contentList.RemoveAll(entry => entry.Content == ballContent);

    public BallOrder? FindOrder(BallContent content) => _contentList.Find(entry => entry.Content == content);

    public BallOrder? FindOrder(int order) => _contentList.Find(entry => entry.Order == order);
}
