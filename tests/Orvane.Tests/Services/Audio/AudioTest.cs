/*
 * Gives audio tests a booted manager whose output can be read back as voices, names and gains. A
 * derived class calls BootAudio before it uses Audio. There the clips and mixers are registered
 * first, then the manager that asks for them is booted, and last a listener is added to the scene.
 */
namespace Orvane.Tests.Services;

/// <summary>A scene with ears, two mixers, and three clips of half a second: "Pop", "Theme" and "Boss".</summary>
public abstract class AudioTest : FrameworkTest
{
    protected AudioManager Audio { get; private set; } = null!;

    /// <summary>The names of the clips that reach the output now.</summary>
    protected string Heard => string.Join(' ', Host.Sound.Voices.Select(voice => voice.Clip.Name));

    /// <summary>
    /// Fails the test unless exactly one voice is heard, so it suits only moments with a single
    /// sound.
    /// </summary>
    protected float Gain => Assert.Single(Host.Sound.Voices).Gain;

    protected static AudioClipProperties Pop(bool looped = false) => new("Pop", spatialBlend: 0, looped);

    protected void BootAudio()
    {
        foreach (var name in new[] { "Pop", "Theme", "Boss" })
            Resources.Register(name, () => new SoundClip(name, new float[500], 1000));
        Resources.Register("MasterMixer", MasterMixer);
        Resources.Register("Score", ScoreMixer);

        Audio = Boot<TwoMixerAudio>();
        var ears = new SceneObject("Ears");
        ears.AddComponent<SoundListener>();
        // Tests that change the scene still need a listener afterwards.
        ears.KeepAcrossScenes();
    }

    private static SoundMixer MasterMixer()
    {
        var mixer = new SoundMixer("MasterMixer", "MasterVolume");
        mixer.AddGroup("MasterSfx", "MasterSfxVolume");
        mixer.AddGroup("MasterMusic", "MasterMusicVolume");
        return mixer;
    }

    /// <summary>
    /// Score feeds the MasterMusic group, so the gain of music depends on both mixers, and
    /// MasterMixer must be registered by the time Score is loaded.
    /// </summary>
    private static SoundMixer ScoreMixer() =>
        new("Score", "MasterVolume") { Output = Resources.Require<SoundMixer>("MasterMixer").FindGroup("MasterMusic") };

    protected sealed class TwoMixerAudio : AudioManager
    {
        protected override IReadOnlyList<string> AudioMixerAssetNames => [MasterMixerName, "Score"];
    }
}
