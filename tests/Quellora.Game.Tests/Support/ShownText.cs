using Quellora.Runtime.UI;

namespace Quellora.Game.Tests.Support;

/// <summary>
/// A text as the window draws it, in screen pixels (y up, the canvas's lower-left corner at the
/// window's): its box, the em its letters are drawn with after any shrinking, how wide its widest line
/// and how tall its block of lines run, and the box its letters' outlines fill (null when it draws no
/// letter).
/// </summary>
internal sealed record ShownText(Text Text, UiRect Box, float Em, float Widest, float BlockHeight, UiRect? Ink);
