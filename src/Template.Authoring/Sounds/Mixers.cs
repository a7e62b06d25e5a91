using static Orvane.AudioManagement.AudioManager;

namespace Authoring;

/// <summary>The mixer that the audio service plays through: effects and music under one master volume.</summary>
public static class Mixers
{
    public static void Register() => Resources.Register(MasterMixerName, Master);

    private static SoundMixer Master()
    {
        var mixer = new SoundMixer(MasterMixerName, MasterVolumeParameterKey);
        mixer.AddGroup(MasterSfxMixerGroupName, MasterSfxVolumeParameterKey);
        mixer.AddGroup(MasterMusicMixerGroupName, MasterMusicVolumeParameterKey);
        return mixer;
    }
}
