/*
 * Keeps one result beside its key; being a mutable struct, it must sit in a non-readonly field, or
 * Get fills a copy.
 */
namespace Mellowtail.Engine;

/// <summary>Remembers the result for the latest key.</summary>
internal struct Memo<TKey, TValue>
    where TKey : IEquatable<TKey>
    where TValue : class
{
    private TKey m_key;

    public TValue? Value { get; private set; }

    public TValue Get(TKey key, Func<TKey, TValue> compute)
    {
        if (Value is null || !key.Equals(m_key))
            (m_key, Value) = (key, compute(key));
        return Value;
    }
}
