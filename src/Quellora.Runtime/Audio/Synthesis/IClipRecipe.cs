namespace Quellora.Runtime.Audio.Synthesis;

/// <summary>How one sound is made: its shape, and the voices painted onto a blank canvas.</summary>
public interface IClipRecipe
{
    /// <summary>Length in seconds.</summary>
    float Duration { get; }
    /// <summary>Frames per second; long, soft sounds can do with fewer.</summary>
    int SampleRate { get; }
    /// <summary>1 for mono, 2 for stereo.</summary>
    int Channels { get; }
    /// <summary>Made to repeat: painted on a wrapping canvas, so the end runs on into the start.</summary>
    bool Loops { get; }
    /// <summary>Loudest sample after levelling, in (0, 0.9]; sets how loud the sound is beside the others.</summary>
    float Peak { get; }
    /// <summary>Corner of the final gentle low-pass, in Hz.</summary>
    float LowPassHz { get; }

    void Paint(SampleCanvas canvas);
}
