/*
 * Checks the pool behind a `Template`: which copy a spawn hands out, what a recycle does with it
 * and what destruction leaves behind. A copy moves between the pooled and the spawned list, and
 * one that belongs to neither pool nor spawned list is destroyed on recycling.
 */
namespace Sferix.Tests;

public class ObjectPoolTests
{
    [GameFact]
    public void Copies_come_back_oldest_first_freshly_placed_and_are_hidden_in_between()
    {
        var template = NewTemplate();
        template.CreatePool(2);
        // The second call must add nothing. Two copies come from the pool and the third is made on
        // demand, which leaves 0 pooled and 3 spawned.
        template.CreatePool(10);
        SceneObject[] copies = [template.Spawn(), template.Spawn(), template.Spawn()];
        Assert.Equal((0, 3), (template.CountPooled(), template.CountSpawned()));

        foreach (var copy in copies.Reverse())
        {
            (copy.Scale, copy.Rotation) = (Vector2.Zero, 45);
            copy.Recycle();
            Assert.False(copy.IsActiveInTree);
        }

        // The copies went back as 2, 1, 0, so the oldest in the pool is number 2.
        var again = template.Spawn(position: new Vector2(3, 4));
        Assert.Same(copies[2], again);
        Assert.True(again.IsActiveInTree);
        Assert.Equal((new Vector2(3, 4), Vector2.One, 0), (again.Position, again.Scale, again.Rotation));
        Assert.Equal([copies[1], copies[0]], template.GetPooled());
    }

    [GameFact]
    public void Recycling_destroys_what_is_not_spawned_and_a_destroyed_copy_is_never_handed_out()
    {
        var (pooled, loose) = (NewTemplate(), NewTemplate());
        pooled.CreatePool();
        var (twice, untracked) = (pooled.Spawn(), loose.Spawn());
        twice.Recycle();
        // By now the copy is pooled and no longer spawned, so this second call destroys it. The
        // next spawn must pass over it.
        twice.Recycle();
        untracked.Recycle();
        Frames.Run();

        Assert.True(twice.IsDestroyed && untracked.IsDestroyed);
        Assert.True(pooled.Spawn().IsActiveInTree);
        Assert.Equal(0, ZolObjectPoolManager.CountAllPooled());
    }

    [GameFact]
    public void Destroying_all_of_a_template_spares_the_others_and_its_pool()
    {
        var (doomed, spared) = (NewTemplate(), NewTemplate());
        World.Root.Add(new SceneObject("Pools") { new ZolObjectPoolManager { StartupPools = [new(doomed, 2), new(spared, 1)] } });
        // The idle copy is read before the spawn, which takes the first of the two.
        var (idle, spawned, other) = (doomed.GetPooled()[1], doomed.Spawn(), spared.Spawn<LayoutElement>());
        doomed.DestroyAll();
        Frames.Run();
        Assert.True(idle.IsDestroyed && spawned.IsDestroyed);
        Assert.Equal([other], spared.GetSpawned<LayoutElement>());

        // Had the pool gone too, recycling would destroy this copy and the count would be 0.
        doomed.Spawn().Recycle();
        Assert.Equal(1, doomed.CountPooled());
    }

    private static Template NewTemplate() => new(() => new SceneObject("Spark") { new LayoutElement() });
}
