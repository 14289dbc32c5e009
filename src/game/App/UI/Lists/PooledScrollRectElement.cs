namespace Mellowtail.App;

/// <summary>A row of a <see cref="PooledScrollRect{T, Y}"/>, which shows different records in turn.</summary>
public abstract class PooledScrollRectElement<T> : Component
{
    public abstract void Setup(int placement, List<T> allData);
}
