using System.Numerics;
using Quellora.Runtime.Objects;
using Quellora.Runtime.UI;

namespace Quellora.Game.Bar;

/// <summary>
/// Lays out a row of prop slots of which only some are shown: the shown ones stand side by side in
/// prop order, centred on the row, so two props of four do not leave gaps where the others would be.
/// </summary>
public static class SlotLayout
{
    /// <summary>Distance between slot centres, as a share of one slot's width.</summary>
    public const float Pitch = 1.18f;

    public static void CentreShown(IReadOnlyList<GameObject?> slots)
    {
        var shown = slots.Where(s => s is { ActiveSelf: true }).Select(s => s!.GetComponent<RectTransform>()).OfType<RectTransform>().ToList();
        if (shown.Count == 0) return;
        float step = shown[0].SizeDelta.X * Pitch;
        for (int i = 0; i < shown.Count; i++)
            shown[i].AnchoredPosition = new Vector2((i - (shown.Count - 1) / 2f) * step, shown[i].AnchoredPosition.Y);
    }

    /// <summary>Writes "x" + amount into each slot's text and shows the slots whose amount is above 0, centred.</summary>
    public static void Fill(IReadOnlyList<GameObject?> slots, IReadOnlyList<Text?> amounts, IReadOnlyList<int> items)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            int amount = i < items.Count ? items[i] : 0;
            if (i < amounts.Count && amounts[i] is { } text) text.Value = "x" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            slots[i]?.SetActive(amount > 0);
        }
        CentreShown(slots);
    }
}
