using VQClient.Logic;

namespace Mellowtail.Tools;

/// <summary>Something to look at, and how to bring a newly started game to it.</summary>
public sealed record Shot(string Name, Action<TestGame> Arrange)
{
    /// <summary>A shot that begins in a scene.</summary>
    public Shot(string name, SceneType scene, Action<TestGame> arrange)
        : this(
            name,
            game =>
            {
                game.GoTo(scene);
                arrange(game);
            }
        ) { }

    public TestGame Start(SupportLanguage language)
    {
        var game = new TestGame(TestGame.Options(language));
        try
        {
            Arrange(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
