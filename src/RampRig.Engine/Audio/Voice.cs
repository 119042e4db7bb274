namespace RampRig.Engine.Audio;

/// <summary>One playing of a clip in the mixer. The game thread writes the properties; the rest is the mixer's.</summary>
sealed class Voice(SoundClip clip)
{
    /// <summary>Per sample; gains reach their target in a few milliseconds, as a jump would click.</summary>
    const float Glide = 1 / (0.003f * Wave.Rate);

    const float Inaudible = 1e-4f;

    /// <summary>Samples into the clip.</summary>
    double position;
    Vector2 gain;
    bool begun;

    public SoundClip Clip => clip;

    public bool Loop { get; set; }

    public float Pitch { get; set; } = 1;

    /// <summary>Of the left and the right channel.</summary>
    public Vector2 Gain { get; set; }

    public bool Stopped { get; set; }

    /// <returns>Whether there is more to come.</returns>
    public bool MixInto(Span<float> output, float volume, bool paused)
    {
        var making = clip.Prepare();
        if (!making.IsCompletedSuccessfully)
            return !Stopped && !making.IsCompleted;

        bool silenced = Stopped || paused;
        var target = silenced ? Vector2.Zero : Gain * volume;
        // A one-shot starts from silence by itself and keeps its attack; a loop starts mid-wave and is faded in.
        if (!begun && !clip.IsSeamless)
            gain = target;
        begun = true;
        if (target == Vector2.Zero && gain.Length() < Inaudible)
            gain = Vector2.Zero;
        if (silenced && gain == Vector2.Zero)
            return !Stopped;
        return Resample(making.Result, output, target);
    }

    bool Resample(short[] samples, Span<float> output, Vector2 target)
    {
        int frames = samples.Length / clip.Channels;
        float step = Pitch;
        bool loop = Loop;
        for (int i = 0; i < output.Length; i += 2, position += step)
        {
            if (position >= frames && !loop)
                return false;
            if (position >= frames)
                position %= frames;
            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : 0;
            gain += (target - gain) * Glide;
            var heard = Vector2.Lerp(Frame(samples, frame), Frame(samples, next), (float)(position - frame)) * gain;
            output[i] += heard.X;
            output[i + 1] += heard.Y;
        }
        return true;
    }

    Vector2 Frame(short[] samples, int frame) =>
        new Vector2(samples[frame * clip.Channels], samples[(frame + 1) * clip.Channels - 1]) / short.MaxValue;
}
