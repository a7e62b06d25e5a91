using static Building.Build;

namespace Template.Tests;

public sealed class PoolTests : EngineTest
{
    [Fact]
    public void Precaching_fills_up_to_its_number_and_a_played_effect_comes_back_last_in_line()
    {
        var blueprint = Make("Sparks").With(new PooledParticleSystem { totalDuration = 1 });
        Pool.Precache<PooledParticleSystem>(blueprint, 1);
        Pool.Precache<PooledParticleSystem>(blueprint, 2);

        var first = Take();
        Assert.Equal((true, Vector3.Up), (first.IsActiveAndEnabled, first.Transform.Position));
        StepSeconds(1.1);
        Assert.False(first.IsActiveAndEnabled);

        Assert.NotSame(first, Take());
        Assert.Same(first, Take());
        Assert.Equal(2, Stage.FindAll<PooledParticleSystem>(includeInactive: true).Count);

        PooledParticleSystem Take() => Pool.GetObject<PooledParticleSystem>(blueprint, null, Vector3.Up);
    }
}
