namespace Quellora.Runtime.Core;

/// <summary>One instance per type of the engine's optional services (physics world, canvas, audio).</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    public void Add<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? Get<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"The engine has no {typeof(T).Name}; the host must add it.");

    public IEnumerable<object> All => _services.Values;
}
