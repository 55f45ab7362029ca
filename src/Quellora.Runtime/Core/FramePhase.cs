namespace Quellora.Runtime.Core;

/// <summary>Where a system runs in a frame: input → BeforeUpdate → Update → routines → tweens → AfterTweens → LateUpdate.</summary>
public enum FramePhase
{
    /// <summary>After input is read, before components update (interface hit testing).</summary>
    BeforeUpdate,
    /// <summary>After routines and tweens (physics step and sync).</summary>
    AfterTweens,
}
