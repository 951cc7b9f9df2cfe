namespace Bathhouse.Platform;

/// <summary>One playing of a clip. The mixer's lock guards everything that the device thread changes.</summary>
sealed class Voice(SoundClip clip, float volume, bool loops)
{
    // Pausing and stopping fade over this many frames (about 12 ms); a hard cut would click.
    const float FadeStep = 1f / 512;

    int position;
    float fade = 1;

    public volatile float Volume = volume;
    public volatile bool IsPaused;
    public volatile bool IsStopped;

    public bool Loops => loops;

    /// <summary>Adds the next stretch to the output; false once there is nothing left to play.</summary>
    public bool MixInto(Span<float> output)
    {
        if (clip.SamplesIfReady is not { } samples)
            return !IsStopped;
        var (channels, gain, fadingOut) = (clip.Channels, Volume, IsPaused || IsStopped);
        for (var i = 0; i + 1 < output.Length; i += Mixer.Channels)
        {
            fade = Math.Clamp(fade + (fadingOut ? -FadeStep : FadeStep), 0, 1);
            if (fade == 0)
                return !IsStopped;
            if (position + channels > samples.Length)
            {
                if (!loops || position == 0)
                    return false;
                position = 0;
            }
            output[i] += samples[position] * gain * fade;
            output[i + 1] += samples[position + channels - 1] * gain * fade;
            position += channels;
        }
        return true;
    }
}
