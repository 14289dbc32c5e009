namespace VQClient.Logic;

/// <summary>The scenes of the game; the key of the scene table.</summary>
public enum SceneType
{
    kInvalid = 0,
    kLogo = 1,
    kLogin = 2,
    kGame = 3,
    kMain = 4,
}
