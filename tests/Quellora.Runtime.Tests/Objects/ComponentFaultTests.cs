/*
 * Checks which exceptions thrown by a component leave the engine and which it absorbs.
 * FailingComponent throws whatever its static hooks supply, from Awake or from Start. A
 * ContentException must reach the caller, while another kind must end up in the log with the
 * frames still running.
 */
using Quellora.Runtime.Content;
using Quellora.Runtime.Core;
using Quellora.Runtime.Hosting;
using Quellora.Runtime.Objects;
using Quellora.Testing;

namespace Quellora.Runtime.Tests.Objects;

public class ComponentFaultTests
{
    private sealed class FailingComponent : Component
    {
        /// <summary>
        /// Static because AddComponent creates the component and may run Awake before returning,
        /// too early to set a field on the instance. The hooks therefore outlive a test, and each
        /// test clears them in its finally block.
        /// </summary>
        public static Func<Exception>? AwakeFault;
        public static Func<Exception>? StartFault;

        protected internal override void Awake() { if (AwakeFault != null) throw AwakeFault(); }
        protected internal override void Start() { if (StartFault != null) throw StartFault(); }
    }

    /// <summary>
    /// RethrowComponentErrors is left as the engine sets it, unlike in EngineFixture, because the
    /// second test needs the fault logged and not thrown.
    /// </summary>
    private static HeadlessHost NewHost(TempDirectory data) =>
        new(new EngineOptions { DataDirectory = data.Path, LogToConsole = false, ClockStart = new DateTime(2026, 1, 1) });

    [Fact]
    public void Broken_content_found_while_starting_escapes_the_frame()
    {
        using var data = new TempDirectory();
        using var host = NewHost(data);
        try
        {
            FailingComponent.AwakeFault = () => new ContentException("content/A.json", "not found");
            Assert.Throws<ContentException>(() => host.Engine.Scene.CreateObject("a").AddComponent<FailingComponent>());

            // With the Awake fault cleared, the next component is added without trouble and fails
            // only in Start, which the first frame runs.
            FailingComponent.AwakeFault = null;
            FailingComponent.StartFault = () => new ContentException("content/B.json", "cannot be read");
            host.Engine.Scene.CreateObject("b").AddComponent<FailingComponent>();
            var ex = Assert.Throws<ContentException>(() => host.RunFrames(1));
            Assert.Equal("content/B.json", ex.File);
        }
        finally
        {
            FailingComponent.AwakeFault = FailingComponent.StartFault = null;
        }
    }

    [Fact]
    public void Any_other_fault_is_logged_and_the_frame_goes_on()
    {
        using var data = new TempDirectory();
        using var host = NewHost(data);
        try
        {
            FailingComponent.StartFault = () => new InvalidOperationException("boom");
            host.Engine.Scene.CreateObject("c").AddComponent<FailingComponent>();
            host.RunFrames(2);
            Assert.True(host.Engine.Log.Contains("InvalidOperationException: boom"));
        }
        finally
        {
            FailingComponent.StartFault = null;
        }
    }
}
