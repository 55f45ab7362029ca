using Quellora.Desktop;
using Quellora.Desktop.Windowing;
using Quellora.Runtime.Content;

NativeHeap.ReturnLargeBlocksWhenFreed();
UnfailingWriter.InstallForConsole();
TemporaryFolderCleanup.Install();
Quellora.Desktop.Autoplay.HeadlessAutoPlay.StartEarly(args);
return new DesktopCommandLine().Run(args, Play, Console.Out, Console.Error);

static int Play(DesktopOptions options)
{
    try
    {
        return new DesktopApp(options).Run();
    }
    catch (ContentException ex)
    {
        Console.Error.WriteLine($"Quellora cannot start: {ex.Message}");
        return 3;
    }
    catch (NoDisplayException ex)
    {
        Console.Error.WriteLine(ex.Message);
        return NoDisplayException.ExitCode;
    }
    catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
    {
        // The save store plays on in memory when its file or folder fails; what is left is the machine's own.
        Console.Error.WriteLine($"Quellora cannot start: {ex.Message}");
        return 4;
    }
}
