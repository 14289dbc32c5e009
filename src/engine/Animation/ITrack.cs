namespace Mellowtail.Engine;

/// <summary>The keys of one property of the node at a path.</summary>
internal interface ITrack
{
    string Path { get; }

    IBoundTrack Bind(Node node);
}
