namespace Mellowtail.Server.Storage;

internal sealed partial class Database
{
    /// <summary>Runs <paramref name="work"/> in one transaction: all of it is committed, or none when it throws.</summary>
    public void InTransaction(Action work)
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            work();
            Execute("COMMIT");
        }
        catch
        {
            Execute("ROLLBACK");
            throw;
        }
    }

    /// <summary>
    /// Inside a transaction, runs <paramref name="work"/> so that whatever it changed is undone when it throws, and
    /// the transaction goes on.
    /// </summary>
    public void Undoable(Action work)
    {
        Execute("SAVEPOINT handler");
        try
        {
            work();
            Execute("RELEASE handler");
        }
        catch
        {
            Execute("ROLLBACK TO handler");
            Execute("RELEASE handler");
            throw;
        }
    }
}
