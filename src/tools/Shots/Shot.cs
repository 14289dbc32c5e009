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

    /// <summary>The device's region, for a screen that differs by country; null for the desktop's own.</summary>
    public string? Region { get; init; }

    /// <summary>Whether the shot begins in the stage editor, on a working folder of its own filled with the stages.</summary>
    public bool InEditor { get; init; }

    public TestGame Start(SupportLanguage language)
    {
        var options = TestGame.Options(language);
        if (Region != null)
            options.Platform.Device = options.Platform.Device with { Region = Region };
        var game = InEditor ? TestGame.InEditor(options: options) : new TestGame(options);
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
