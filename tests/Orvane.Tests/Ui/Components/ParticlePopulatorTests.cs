/*
 * Checks when particle effects start, stop and disappear under the control of data nodes. The
 * first two tests give a node a blueprint, from which the populator makes an instance under its
 * own element or under another transform, and look that instance up to watch it. The third
 * switches existing systems by the name of a state. Emission is what they compare, after stepping
 * frames.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class ParticlePopulatorTests : PanelTest
{
    [Fact]
    public void An_effect_plays_again_and_again_while_its_flag_is_set_and_once_for_a_pulse()
    {
        var node = new UiDataStorageNodeParticleBlueprint { active = { Constant = true } };
        var holder = Element("Holder").Bound(new UiParticleBlueprintPopulator(), node);
        Show(holder);
        // The blueprint arrives after showing, so the instance exists only after a step.
        node.blueprint.Value = Sparks();
        Step();
        var sparks = holder.FindInChildren<ParticleSystem>()!;
        Assert.True(sparks.IsEmitting);
        StepUntil(() => !sparks.IsPlaying);
        // The set flag restarts an effect that has run out, within a tenth of a second; a trigger,
        // by contrast, is over two frames after it was seen to emit.
        StepUntil(() => sparks.IsEmitting, seconds: 0.1);

        node.active.Constant = false;
        Step();
        Assert.False(sparks.IsEmitting);
        node.Trigger();
        Step();
        Assert.True(sparks.IsEmitting);
        Step(2);
        Assert.False(sparks.IsEmitting);
    }

    [Fact]
    public void An_effect_that_is_handed_over_starts_at_its_element_and_ends_with_it()
    {
        var (node, layer) = (new UiDataStorageNodeParticleBlueprint(), Element("Effects"));
        var populator = new UiParticleBlueprintPopulator { reattachTransform = layer.Transform };
        var holder = Element("Holder").Bound(populator, node);
        node.blueprint.Value = Sparks();
        Show(Element("Both").Holding(holder, layer));
        var sparks = layer.FindInChildren<ParticleSystem>()!;
        Assert.False(sparks.IsPlaying);

        // The instance already exists under the other layer, so moving the holder now proves that
        // the position is taken when play starts.
        holder.At(100, 50, 0);
        node.active.Value = true;
        Step();
        Assert.Equal(0, Vector3.Distance(holder.Transform.Position, sparks.Transform.Position), 0.01f);
        // The layer stays active, so it is the populator that has to stop the effect when its
        // holder is disabled.
        holder.SetActive(false);
        Assert.False(sparks.IsEmitting);
        holder.Destroy();
        Step(2);
        Assert.False(sparks.IsAlive());
    }

    [Fact]
    public void A_selector_plays_the_systems_of_its_state_and_stops_the_others()
    {
        SceneObject[] effects = [Sparks(), Sparks(), Sparks()];
        var systems = Array.ConvertAll(effects, effect => effect.GetComponent<ParticleSystem>()!);
        var populator = new UiParticleSelectorActivatePopulator
        {
            stateList =
            [
                new() { state = "Silver", activateParticleSystemList = systems[..2] },
                new() { state = "Gold", activateParticleSystemList = systems[1..] },
            ],
        };
        var node = new UiDataStorageNodeSelectorGeneric();
        Show(Element("Medal").Holding(effects).Bound(populator, node));
        string EmittingIn(string state, int frames = 1)
        {
            node.CurrentStateString = state;
            Step(frames);
            return string.Concat(systems.Select(system => system.IsEmitting ? '*' : '-'));
        }

        // The entries run in order on the same systems. The last waits 40 frames, longer than the
        // half second of an effect, and finds nothing emitting, so a state plays its systems once.
        Assert.Equal(
            ["**-", "-**", "---", "---"],
            [EmittingIn("Silver"), EmittingIn("Gold"), EmittingIn("Tin"), EmittingIn("Gold", frames: 40)]
        );
    }

    /// <summary>
    /// With PlaysOnEnable off, emission can only come from the populator under test.
    /// </summary>
    private static SceneObject Sparks() =>
        Make("Sparks").With(new ParticleSystem { PlaysOnEnable = false, Duration = 0.5f });
}
