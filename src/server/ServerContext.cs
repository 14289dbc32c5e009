using Mellowtail.Content;
using Mellowtail.Server.Documents;
using Mellowtail.Server.Handlers.Account;
using Mellowtail.Server.Pipeline;
using Mellowtail.Server.Storage;
using VQCore.Logic;

namespace Mellowtail.Server;

/// <summary>What every part of a running server shares: its options, content, database and handlers.</summary>
internal sealed class ServerContext : IDisposable
{
    private readonly FileStream m_folderLock;

    private ServerContext(
        ServerOptions options,
        ContentFolder content,
        LogicTables tables,
        Database database,
        FileStream folderLock
    )
    {
        m_folderLock = folderLock;
        Options = options;
        Content = content;
        Tables = tables;
        Database = database;
        Random = options.Random();
        Credentials = new Credentials(options.PasswordHashIterations);
        ContentVersion = File.ReadAllText(Path.Join(content.Root, "Version.txt")).Trim();
        Stages = new StageCatalog(content);
        Bundles = new ContentBundles(content);
        Notices = new NoticeDocument(content.Art);
    }

    /// <summary>The release that this content belongs to, such as 1.0.0.</summary>
    public string ContentVersion { get; }

    public StageCatalog Stages { get; }
    public ContentBundles Bundles { get; }
    public NoticeDocument Notices { get; }

    public ServerOptions Options { get; }
    public ContentFolder Content { get; }

    /// <summary>The same design tables as the game reads.</summary>
    public LogicTables Tables { get; }

    public Database Database { get; }
    public HandlerRegistry Handlers { get; } = HandlerRegistry.Discover();

    /// <summary>Makes and checks password hashes.</summary>
    public Credentials Credentials { get; }

    /// <summary>Used only inside <see cref="Database.WriteLock"/>, like everything that changes state.</summary>
    public Random Random { get; }

    public DateTime Now => Options.Clock.GetUtcNow().UtcDateTime;

    /// <summary>Where this server answers, as its own documents name it.</summary>
    public Uri Address { get; set; } = new("http://127.0.0.1/");

    public void Warn(string line) => Options.Log?.Invoke(line);

    public static ServerContext Open(ServerOptions options)
    {
        var content = new ContentFolder(options.ContentFolder);
        var tables = new LogicTables(new LogicDataSource(content));
        var folderLock = LockFolder(options.DataFolder);
        Database? database = null;
        try
        {
            database = Database.Open(Path.Join(options.DataFolder, Database.FileName));
            return new ServerContext(options, content, tables, database, folderLock);
        }
        catch
        {
            database?.Dispose();
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Two servers on one database would each think that they alone write it.</summary>
    /// <exception cref="IOException">Another server uses the folder, or it cannot be written.</exception>
    private static FileStream LockFolder(string folder)
    {
        Directory.CreateDirectory(folder);
        try
        {
            return new FileStream(
                Path.Join(folder, "server.lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException e)
        {
            throw new IOException($"The server folder \"{folder}\" is in use by another server.", e);
        }
    }

    public void Dispose()
    {
        Database.Dispose();
        m_folderLock.Dispose();
    }
}
