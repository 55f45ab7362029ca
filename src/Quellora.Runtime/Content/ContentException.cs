namespace Quellora.Runtime.Content;

/// <summary>Shipped content is missing or broken: a packaging fault that stops start-up, naming the file.</summary>
public sealed class ContentException(string file, string problem, Exception? inner = null)
    : Exception($"Content file {file}: {problem}", inner)
{
    public string File { get; } = file;
}
