/*
 * Steps the tweens that their constructor adds; killing only marks them, and done ones leave the
 * list after the loop, so callbacks may kill freely.
 */
namespace Mellowtail.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> m_tweens = [];

    public void Add(Tween tween) => m_tweens.Add(tween);

    public void Kill(SceneObject target)
    {
        foreach (var tween in m_tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void KillAll()
    {
        foreach (var tween in m_tweens)
            tween.Kill();
    }

    public void Advance(float seconds)
    {
        // The count is fixed beforehand: a callback may add tweens, which would break a foreach,
        // and those start with the next call.
        for (int i = 0, count = m_tweens.Count; i < count; i++)
        {
            try
            {
                m_tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                m_tweens[i].Kill();
                Log.Fault(exception);
            }
        }
        m_tweens.RemoveAll(static tween => tween.IsDone);
    }
}
