using Quellora.Game.Data;
using Quellora.Runtime.Core;
using Quellora.Runtime.Storage;

namespace Quellora.Game.Tutorial;

/// <summary>The five tutorial stages, kept as one stored number: how many are finished (0 to 5).</summary>
public sealed class GuideProgress(Engine engine) : StoredValue(engine, SaveKeys.GameGuide)
{
    public const int Stages = 5;

    /// <summary>How many stages are finished.</summary>
    public int Finished => StoredValues.ReadInt(Engine.Store, Engine.Log, Key, 0, minimum: 0);

    /// <summary>Whether stage <paramref name="stage"/> (1 to 5) is the next one to play.</summary>
    public bool IsPending(int stage) => Finished == stage - 1;

    /// <summary>Marks stage <paramref name="stage"/> as the next one to play, or as finished.</summary>
    public void Set(int stage, bool pending)
    {
        Engine.Store.SetInt(Key, pending ? stage - 1 : stage);
        Announce();
    }
}
