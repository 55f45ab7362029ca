using System.Numerics;
using Quellora.Game;
using Quellora.Game.Board;
using Quellora.Game.Round;
using Quellora.Game.Shell;
using Quellora.Runtime.Core;

namespace Quellora.Play;

/// <summary>
/// How a showcase plays its scene up to the moment of its picture: fixed frames of 1/60 s on the
/// engine, not drawn; taps through the real input and hit test (<see cref="Hands"/>); buttons pressed
/// through their handlers, as the menu's and the round's own code presses them.
/// </summary>
public sealed class ShowcaseSteps
{
    /// <summary>Real seconds of one frame.</summary>
    public const float Frame = 1f / 60f;

    /// <summary>Frames <see cref="WaitForRules"/> waits at most: 20 s.</summary>
    private const int DealFrames = 1200;

    public ShowcaseSteps(Engine engine)
    {
        Engine = engine;
        Hands = new EngineHands(engine, RunFrames, Frame);
    }

    public Engine Engine { get; }

    /// <summary>The pointer and the back key on this engine, its frames run by these steps.</summary>
    public EngineHands Hands { get; }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Engine.Frame(Frame);
    }

    /// <summary>Runs <see cref="FramesIn"/>(<paramref name="seconds"/>) frames.</summary>
    public void Run(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs frames until <paramref name="done"/> holds, checked before each, <paramref name="maxFrames"/> at most.</summary>
    public void RunUntil(Func<bool> done, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !done(); i++) Engine.Frame(Frame);
    }

    /// <summary>
    /// The frames a clock of single-precision seconds, starting at 0 and counting on by one frame, runs
    /// before it reaches <paramref name="seconds"/>: the sum falls a little short of whole seconds, so
    /// 1 s is 61 frames and 0.5 s is 30.
    /// </summary>
    public static int FramesIn(float seconds)
    {
        int frames = 0;
        for (float t = 0f; t < seconds; t += Frame) frames++;
        return frames;
    }

    /// <summary>Presses the button of that name through its handler, at once: no pointer, no frame.</summary>
    public static void Press(string buttonName) => CanvasMgr.Instance.Button_Click(buttonName);

    /// <summary>Taps <paramref name="screenPoint"/> through the real input, then runs <paramref name="settleSeconds"/> of frames.</summary>
    public void TapAt(Vector2 screenPoint, float settleSeconds = 0.4f) => Hands.TapAt(screenPoint, FramesIn(settleSeconds));

    /// <summary>
    /// Taps <paramref name="tile"/> where its picking ray reaches it, as <see cref="TapAt"/>; false, and
    /// nothing tapped, when no point of it can be reached.
    /// </summary>
    public bool TapTile(TileItem tile, float settleSeconds = 0.4f)
    {
        if (TileTapPoint.Find(tile) is not { } point) return false;
        TapAt(point, settleSeconds);
        return true;
    }

    /// <summary>Builds the game and runs its loading bar and the transition into the menu (3 s).</summary>
    public void LaunchToMenu()
    {
        GameLauncher.Build(Engine);
        Run(3f);
    }

    /// <summary>Runs the transition and the deal until the round's rules popup pauses it.</summary>
    public void WaitForRules() => RunUntil(() => GameMgr.Instance.CompareState(GAME_STATE.PAUSED), DealFrames);

    /// <summary>From the menu into the level on offer: its button, then <see cref="WaitForRules"/>.</summary>
    public void EnterLevel()
    {
        Press("LevelMode");
        WaitForRules();
    }

    /// <summary>As <see cref="EnterLevel"/>, then the rules closed and <paramref name="afterRulesSeconds"/> run: play is on.</summary>
    public void StartLevel(float afterRulesSeconds)
    {
        EnterLevel();
        Press("RuleClose");
        Run(afterRulesSeconds);
    }
}
