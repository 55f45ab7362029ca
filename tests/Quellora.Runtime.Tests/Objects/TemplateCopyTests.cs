/*
 * Checks what Scene.Instantiate makes of a template. The first test fills a LinkHolder with links
 * inside and outside the template and looks at where the copy's links lead; the second uses a
 * LifecycleRecorder to show that copies live in the scene while their template does not.
 */
using Quellora.Runtime.Objects;

namespace Quellora.Runtime.Tests.Objects;

public sealed class TemplateCopyTests : IDisposable
{
    private readonly EngineFixture _f = new();

    [Fact]
    public void A_copy_is_deep_named_with_clone_and_its_links_point_into_the_copy()
    {
        var outside = _f.Scene.CreateObject("Table");
        var template = _f.Scene.CreateTemplate("Tile");
        template.Tag = "Tile";
        template.Layer = 8;
        var trigger = _f.Scene.CreateObject("Trigger", template);
        trigger.SetActive(false);
        trigger.Transform.LocalPosition = new(0, 0.5f, 0);
        var holder = template.AddComponent<LinkHolder>();
        holder.Child = trigger;
        holder.ChildTransform = trigger.Transform;
        // The table is not part of the template, so the copy must go on pointing at this very
        // object.
        holder.Outside = outside;
        // The same child is linked by a field and from inside a list, as references held in a
        // collection have to be redirected too.
        holder.Children.Add(trigger);
        holder.Setting = "ivory";

        var copy = _f.Scene.Instantiate(template);
        var copyHolder = copy.GetComponent<LinkHolder>()!;
        var copyTrigger = copy.FindChild("Trigger")!;

        Assert.Equal("Tile(Clone)", copy.Name);
        Assert.Equal(("Tile", 8), (copy.Tag, copy.Layer));
        Assert.False(copyTrigger.ActiveSelf);
        Assert.Equal(0.5f, copyTrigger.Transform.LocalPosition.Y);
        Assert.Same(copyTrigger, copyHolder.Child);
        Assert.Same(copyTrigger.Transform, copyHolder.ChildTransform);
        Assert.Same(outside, copyHolder.Outside);
        Assert.Same(copyTrigger, Assert.Single(copyHolder.Children));
        Assert.NotSame(holder.Numbers, copyHolder.Numbers);
        Assert.Equal("ivory", copyHolder.Setting);

        // The template itself stays outside the scene's lifecycle and is unchanged.
        copyHolder.Numbers[0] = 99;
        Assert.Equal(1, holder.Numbers[0]);
        Assert.Same(trigger, holder.Child);
        // The lookup goes by the exact name, so the copy, "Tile(Clone)", does not answer to it
        // either.
        Assert.Null(_f.Scene.Find("Tile"));
    }

    [Fact]
    public void A_template_never_runs_its_lifecycle_but_each_copy_does()
    {
        var journal = new Journal();
        var template = _f.Scene.CreateTemplate("T");
        var r = template.AddComponent<LifecycleRecorder>();
        // Attached without switching the template off first, because adding a component to a
        // template does not wake it.
        r.Journal = journal;
        r.Label = "x";
        _f.Host.RunFrames(2);
        Assert.Empty(journal);

        var one = _f.Scene.Instantiate(template);
        var two = _f.Scene.Instantiate(template, parent: one);
        _f.Host.RunFrames(1);

        // Both copies write to the one journal under the label "x", so a count of two means one
        // call for each copy.
        Assert.Equal(2, journal.Count(j => j == "x:Awake"));
        Assert.Equal(2, journal.Count(j => j == "x:Start"));
        Assert.Same(one, two.Parent);
        Assert.Equal("T(Clone)", two.Name);
    }

    public void Dispose() => _f.Dispose();
}
