namespace Quellora.Desktop.Interface;

/// <summary>The font files the interface draws with; each character picks one.</summary>
public enum FontFamily
{
    Latin,
    LatinBold,
    Chinese,
    Icons,
}
