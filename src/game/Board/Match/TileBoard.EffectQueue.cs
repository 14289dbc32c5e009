namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    public void AddEffectQueue(
        EffectType effectType,
        int destroySequence,
        Action<Node>? customAction = null,
        float postDelay = 0,
        float preDelay = 0,
        bool isLoopInSequence = false
    ) => throw new NotImplementedException();

    public void AddMissileEffectData(
        Vector2 startPos,
        Vector2 endPos,
        Direction dir,
        int destroySequence,
        bool disableImmediately,
        EffectType effectType,
        float flyingSpeed,
        bool playSound
    ) => throw new NotImplementedException();

    public void ClearEffectQueue() => throw new NotImplementedException();

    public void DestroyWall(int targetX, int targetY, Wall dir, int destroySequence) =>
        throw new NotImplementedException();
}
