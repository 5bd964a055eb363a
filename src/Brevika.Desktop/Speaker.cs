using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Brevika.Desktop;

/// <summary>Makes the mixer's voices heard. Without a sound device the game plays on in silence.</summary>
sealed class Speaker
{
    /// <summary>An effect that is not synthesised within this time would no longer match what is on screen.</summary>
    const float LatestStart = 0.5f;

    /// <summary>The same effect twice within this time is played once: a whole row landing together must not add up to a bang.</summary>
    const float Together = 0.035f;

    /// <summary>Leaves room for many effects at once.</summary>
    const float Headroom = 0.8f;

    readonly Dictionary<Sound, Task<byte[]>> samples = [];
    readonly Dictionary<Sound, SoundEffect> effects = [];
    readonly List<(Voice Voice, SoundEffectInstance? Output)> playing = [];

    public Speaker(Mixer mixer)
    {
        try
        {
            SoundEffect.Initialize();
            SoundEffect.MasterVolume = Headroom;
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device, so the game is silent.");
            return;
        }

        // One after another on a single worker, short ones first, to leave the other cores to the first frames.
        var queue = new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler;
        foreach (var sound in Sound.All.OrderBy(sound => sound.Name.StartsWith("jingles") ? 0 : sound.Seconds))
        {
            samples[sound] = Task.Factory.StartNew(() => MemoryMarshal.AsBytes(sound.Render().AsSpan()).ToArray(), default, default, queue);
        }

        mixer.Started += Add;
    }

    public void Update()
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var (voice, output) = playing[i];
            if (output is null ? IsTooLate(voice) : voice.WasStopped || output.State == SoundState.Stopped)
            {
                output?.Dispose();
                playing.RemoveAt(i);
            }
            else if (output is null)
            {
                playing[i] = (voice, TryStart(voice));
            }
            else
            {
                Follow(voice, output);
            }
        }
    }

    static bool IsTooLate(Voice voice) => voice.WasStopped || (!voice.Loops && voice.Position >= MathF.Min(LatestStart, voice.Sound.Seconds));

    static void Follow(Voice voice, SoundEffectInstance output)
    {
        output.Volume = voice.Volume;
        if (voice.IsPaused && output.State == SoundState.Playing)
        {
            output.Pause();
        }
        else if (!voice.IsPaused && output.State == SoundState.Paused)
        {
            output.Resume();
        }
    }

    void Add(Voice voice)
    {
        if (!playing.Exists(other => other.Voice is { WasStopped: false, Position: < Together } && other.Voice.Sound == voice.Sound))
        {
            playing.Add((voice, null));
        }
    }

    SoundEffectInstance? TryStart(Voice voice)
    {
        if (voice.Position < 0 || voice.IsPaused || EffectOf(voice.Sound) is not { } effect)
        {
            return null;
        }

        var output = effect.CreateInstance();
        (output.IsLooped, output.Volume) = (voice.Loops, voice.Volume);
        try
        {
            output.Play();
        }
        catch (InstancePlayLimitException)
        {
            // Every channel is busy; the output reads as stopped and is dropped.
        }

        return output;
    }

    SoundEffect? EffectOf(Sound sound)
    {
        if (samples.TryGetValue(sound, out var rendering) && rendering.IsCompleted)
        {
            effects[sound] = new SoundEffect(rendering.Result, Synthesiser.SampleRate, AudioChannels.Stereo);
            samples.Remove(sound);
        }

        return effects.GetValueOrDefault(sound);
    }
}
