using Quellora.Game.Languages;
using Quellora.Runtime.Objects;
using Quellora.Runtime.Storage;
using Quellora.Runtime.UI;

namespace Quellora.Game.Messages;

/// <summary>
/// A line across the top of the screen while the player's progress cannot be saved (the save is
/// locked by another program or by another copy of the game, or its file or folder cannot be
/// written), so that nothing is claimed
/// as saved that is not. It stays for the rest of the run.
/// </summary>
public sealed class SaveNotice : Component
{
    public static string InUseText => GameTexts.Get(TextId.SaveInUse);
    public static string InAnotherWindowText => GameTexts.Get(TextId.SaveInAnotherWindow);
    public static string CannotWriteText => GameTexts.Get(TextId.SaveCannotWrite);

    /// <summary>The banner. Set with the scene.</summary>
    public GameObject? banner;
    /// <summary>The banner's text. Set with the scene.</summary>
    public Text? text_Notice;

    private KeyValueStore? _store;

    protected override void Start()
    {
        _store = Engine.Store;
        _store.SavingStopped += Show;
        if (_store.NotSavingFault is { } fault) Show(fault);
        else banner?.SetActive(false);
    }

    /// <summary>The line the player reads for <paramref name="fault"/>.</summary>
    public static string TextFor(StoreFault fault) => fault switch
    {
        StoreFault.InUse => InUseText,
        StoreFault.InUseByAnotherGame => InAnotherWindowText,
        _ => CannotWriteText,
    };

    private void Show(StoreFault fault)
    {
        if (text_Notice != null) text_Notice.Value = TextFor(fault);
        banner?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        if (_store != null) _store.SavingStopped -= Show;
    }
}
