/*
 * Playback states of a stream; Stopped is zero, so new streams begin stopped.
 */
namespace Quellora.Runtime.Audio;

public enum StreamState
{
    Stopped,
    Playing,
    Paused,
}
