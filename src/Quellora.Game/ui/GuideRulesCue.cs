using System.Collections;
using Quellora.Game.Core;
using Quellora.Runtime.Routines;
using Quellora.Runtime.Scene;

namespace Quellora.Game.Ui;

/// <summary>
/// Put on the rules popup: when it opens during the tutorial, and once it has popped up, the guide
/// starts at step 0 and points at its continue button.
/// </summary>
public sealed class GuideRulesCue : Component
{
    /// <summary>The name the tutorial knows the rules popup by.</summary>
    public const string RulesName = "Rules";
    /// <summary>Real seconds the popup takes to pop up before the guide appears over it. Default: 0.3.</summary>
    public const float PopSeconds = 0.3f;

    protected override void OnEnable() => StartRoutine(AfterPop(), nameof(AfterPop));

    private IEnumerator AfterPop()
    {
        yield return new WaitRealSeconds(PopSeconds);
        var guide = GuideMgr.Instance;
        // Only before the first tap of the tutorial: later steps never go back to the rules.
        if (GuideMgr.Guiding && GameObject.Name == RulesName && DataMgr.GameGuide_1 && guide != null && guide.index == 0)
            guide.ShowGuide(0);
    }
}
