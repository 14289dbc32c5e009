/*
 * Maps each request type to the one handler that answers it. Discover creates the handlers by
 * reflection through Instances and keys them by their RequestType, so a new concrete handler class
 * is picked up without being listed anywhere, but it needs a public parameterless constructor.
 * RequestPipeline then looks handlers up with Find, where null means that nothing answers the
 * type.
 */
using System.Reflection;
using VQProtocol;

namespace Mellowtail.Server.Pipeline;

/// <summary>Every handler in this assembly, by the request type that it answers.</summary>
internal sealed class HandlerRegistry
{
    private readonly Dictionary<MessageType, IRequestHandler> m_handlers;

    private HandlerRegistry(Dictionary<MessageType, IRequestHandler> handlers) => m_handlers = handlers;

    public IReadOnlyCollection<MessageType> Types => m_handlers.Keys;

    public IRequestHandler? Find(MessageType type) => m_handlers.GetValueOrDefault(type);

    public static HandlerRegistry Discover()
    {
        var handlers = new Dictionary<MessageType, IRequestHandler>();
        foreach (var handler in Instances<IRequestHandler>())
        {
            // TryAdd leaves the first handler in place, so the message can name both. Instances
            // sorts by full name, which keeps their order the same on every run.
            if (!handlers.TryAdd(handler.RequestType, handler))
                throw new InvalidOperationException(
                    $"{handler.GetType().Name} and {handlers[handler.RequestType].GetType().Name} both answer {handler.RequestType}."
                );
        }
        return new HandlerRegistry(handlers);
    }

    /// <summary>One instance of every concrete class in this assembly that implements <typeparamref name="T"/>.</summary>
    public static List<T> Instances<T>() =>
        [
            .. typeof(HandlerRegistry)
                .Assembly.GetTypes()
                .Where(type => typeof(T).IsAssignableFrom(type) && type is { IsAbstract: false, IsInterface: false })
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
