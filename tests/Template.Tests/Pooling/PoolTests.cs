/*
 * Tests the pool's life cycle: clones are made ahead, handed out, recycled and handed out again.
 * The first test uses a particle effect that returns by itself when its time is up. The second
 * recycles by hand and uses Spark, which records its state at the moment of reuse.
 */
using static Building.Build;

namespace Template.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void Precaching_fills_up_to_its_number_and_a_played_effect_comes_back_last_in_line()
    {
        var blueprint = Make("Sparks").With(new PooledParticleSystem { totalDuration = 1 });
        Pool.Precache<PooledParticleSystem>(blueprint, 1);
        // The number is a total and not an addition: one clone is there already, so this adds one
        // and the pool holds two, not three.
        Pool.Precache<PooledParticleSystem>(blueprint, 2);

        var first = Take();
        Assert.Equal((true, Vector3.Up), (first.IsActiveAndEnabled, first.Transform.Position));
        // The effect lasts one second, so 1.1 seconds is just enough for it to go back.
        StepSeconds(1.1);
        Assert.False(first.IsActiveAndEnabled);

        // The returned clone waits behind the one not yet used, so it comes second. The count
        // below shows that no third clone was made.
        Assert.NotSame(first, Take());
        Assert.Same(first, Take());
        Assert.Equal(2, Stage.FindAll<PooledParticleSystem>(includeInactive: true).Count);

        PooledParticleSystem Take() => Pool.GetObject<PooledParticleSystem>(blueprint, null, Vector3.Up);
    }

    [Fact]
    public void Each_blueprint_has_its_own_idle_clones_which_are_placed_and_shown_before_their_reuse()
    {
        var (red, blue) = (Make("Red").With(new Spark()), Make("Blue").With(new Spark()));
        var first = Pool.GetObject<Spark>(red, null, Vector3.Up);
        // Reuse ran when the clone was already active and in position, so a component may rely on
        // both there.
        Assert.Equal((true, Vector3.Up), first.Reused);
        Pool.Recycle(first);

        // The red clone is idle by now, so a pool that ignored the blueprint would hand it out
        // here.
        var other = Pool.GetObject<Spark>(blue, null);
        Pool.Recycle(other);
        Assert.NotSame(first, other);
        // Idle clones are kept under a parent named after their blueprint.
        Assert.Equal(("Red", "Blue"), (first.Transform.Parent!.Name, other.Transform.Parent!.Name));

        Assert.Same(first, Pool.GetObject<Spark>(red, null, Vector3.Right));
        Assert.Equal((true, Vector3.Right), first.Reused);
    }

    /// <summary>Notes how it stood when the pool handed it out.</summary>
    private sealed class Spark : Component, IPooledObject
    {
        public int BlueprintKey { get; set; }
        public (bool Active, Vector3 Position) Reused { get; private set; }

        public void Reuse(SceneObject blueprint) => Reused = (SceneObject.ActiveSelf, Transform.Position);

        /// <summary>
        /// Only hides the object; moving it under its idle parent is left to the pool.
        /// </summary>
        public void Recycle() => SceneObject.SetActive(false);

        public Transform GetTransform() => Transform;
    }
}
