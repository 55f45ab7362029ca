using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quellora.Desktop.Startup;

/// <summary>
/// Compiles the code that draws the first frames while the window's thread would otherwise only wait
/// for the scene to be built on its worker: the window's drawing passes and the canvas snapshot. The
/// start-up profile's compiler gets to them last, after the scene's own code, when the first frame is
/// already waiting for them.
/// </summary>
public static class DrawingWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run()
    {
        var desktop = typeof(DrawingWarmUp).Assembly.GetTypes().Where(t => t.Namespace is "Quellora.Desktop.Rendering" or "Quellora.Desktop.Interface");
        var canvas = new[] { typeof(Quellora.Runtime.UI.CanvasSnapshot), typeof(Quellora.Runtime.UI.ShownElement), typeof(Quellora.Runtime.UI.TextLook) };
        foreach (var type in desktop.Concat(canvas).Append(typeof(FrameSkipping)).Append(typeof(RaylibInput)))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared))
                if (!method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            foreach (var constructor in type.GetConstructors(Declared))
                RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
        }
    }
}
