using Quellora.Runtime.Tweens;

namespace Quellora.Runtime.UI;

/// <summary>
/// A named animation clip: a function that builds the clip's tweens for the animation playing it
/// (so copies of a template animate their own objects).
/// </summary>
public sealed record UiClip(string Name, Func<UiAnimation, Tween> Build);
