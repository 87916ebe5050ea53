namespace Quorvane.Platform;

/// <summary>The implementations that a host offers, one for each service interface.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Offers a service, in place of any earlier one of its kind.</summary>
    public ServiceSet Add<T>(T service)
        where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");
}
