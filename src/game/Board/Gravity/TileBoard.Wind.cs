using Mellowtail.Stage;

namespace Mellowtail.Board;

public sealed partial class TileBoard
{
    private const float WindStepTime = 0.1f;

    /// <summary>Whether some cell pulls another way than down, so that the player has to be shown the flow.</summary>
    public bool IsWindActivated { get; private set; }

    /// <summary>The flow as it was built, each path from its upstream end.</summary>
    public IReadOnlyList<DropPath> windPaths { get; private set; } = [];

    /// <summary>Sends one wave of arrows down the wind paths.</summary>
    public IEnumerator<Wait> ShowWindEffects()
    {
        GameManager.Current.windRemainTime = GameManager.WindHoldTime;
        for (var (step, isBlowing) = (0, true); isBlowing; step++)
        {
            isBlowing = LightWindArrows(step);
            yield return Yielders.WaitForSeconds(WindStepTime);
        }
        GameManager.Current.windRemainTime = GameManager.WindInterval;
    }

    private void MakeAllWindPaths()
    {
        windPaths = new PathFinder(this, forWind: true).FindAll();
        foreach (var (path, _) in windPaths)
            path.Reverse();
    }

    private bool LightWindArrows(int step)
    {
        var hasLit = false;
        for (var i = 0; i < windPaths.Count; i++)
        {
            if (step >= windPaths[i].path.Count)
                continue;

            GetCell(windPaths[i].path[step]).WindEffector.SetActive(true);
            hasLit = true;
        }
        return hasLit;
    }
}
