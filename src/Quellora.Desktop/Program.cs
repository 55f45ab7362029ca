using Quellora.Desktop;
using Quellora.Runtime.Content;

DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (ArgumentException ex)
{
    Console.Error.WriteLine(ex.Message);
    return 2;
}

try
{
    return new DesktopApp(options).Run();
}
catch (ContentException ex)
{
    Console.Error.WriteLine($"Quellora cannot start: {ex.Message}");
    return 3;
}
