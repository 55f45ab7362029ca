using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Languages;

/// <summary>Keeps the text of its object showing the language table's entry for <see cref="key"/>; a missing key shows nothing.</summary>
public sealed class LocalizationText : Component
{
    /// <summary>The table key. A single space when created; the scene sets it.</summary>
    public string key = " ";

    protected override void Start() => Apply();

    // Checked every frame, so a language switch shows within one.
    protected override void Update() => Apply();

    private void Apply()
    {
        if (GetComponent<Text>() is not { } text) return;
        var value = LocalizationManager.GetInstance.GetValue(key) ?? "";
        if (text.Value != value) text.Value = value;
    }
}
