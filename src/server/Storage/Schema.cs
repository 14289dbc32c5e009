namespace Mellowtail.Server.Storage;

/// <summary>
/// The tables, as a list of steps. A database records the number of steps that it has taken and takes the rest at
/// start-up, each in its own transaction. Steps are only ever appended: a released step never changes.
/// </summary>
internal static class Schema
{
    private static readonly string[] s_steps =
    [
        // Accounts hold the player's own state as one document; what several players share has its own tables.
        """
            CREATE TABLE accounts (
                uid TEXT PRIMARY KEY,
                login_id TEXT NOT NULL UNIQUE,
                password_hash TEXT NOT NULL,
                csid TEXT NOT NULL UNIQUE,
                created INTEGER NOT NULL,
                active_session INTEGER NOT NULL DEFAULT 0,
                state TEXT NOT NULL
            );
            CREATE TABLE sessions (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                key_hash BLOB NOT NULL UNIQUE,
                uid TEXT NOT NULL REFERENCES accounts(uid),
                last_num INTEGER NOT NULL DEFAULT 0
            );
            CREATE INDEX sessions_by_account ON sessions(uid);
            CREATE TABLE replies (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                uid TEXT NOT NULL REFERENCES accounts(uid),
                session INTEGER NOT NULL REFERENCES sessions(id),
                request_num INTEGER NOT NULL,
                type INTEGER NOT NULL,
                reply TEXT NOT NULL,
                UNIQUE (session, request_num, type)
            );
            CREATE INDEX replies_by_account ON replies(uid, id);
            CREATE TABLE platform_links (
                platform INTEGER NOT NULL,
                identity TEXT NOT NULL,
                uid TEXT NOT NULL REFERENCES accounts(uid),
                token_hash TEXT NOT NULL,
                PRIMARY KEY (platform, identity)
            );
            CREATE INDEX platform_links_by_account ON platform_links(uid);
            CREATE TABLE account_passwords (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                uid TEXT NOT NULL REFERENCES accounts(uid),
                password_hash TEXT NOT NULL
            );
            CREATE INDEX account_passwords_by_account ON account_passwords(uid);
            """,
        // What players share beyond their own state: mail, friends and the event rankings. Times are ticks.
        """
            CREATE TABLE mail (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                uid TEXT NOT NULL,
                title TEXT NOT NULL,
                title_type INTEGER NOT NULL,
                description TEXT NOT NULL,
                description_type INTEGER NOT NULL,
                reward_type INTEGER NOT NULL,
                reward_id INTEGER NOT NULL,
                amount INTEGER NOT NULL,
                expires INTEGER NOT NULL,
                received INTEGER NOT NULL DEFAULT 0
            );
            CREATE INDEX mail_by_account ON mail(uid, id);
            CREATE TABLE friends (
                owner TEXT NOT NULL,
                friend TEXT NOT NULL,
                last_life_send INTEGER NOT NULL DEFAULT 0,
                receive_life INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (owner, friend)
            );
            CREATE INDEX friends_by_friend ON friends(friend);
            CREATE TABLE friend_requests (
                owner TEXT NOT NULL,
                friend TEXT NOT NULL,
                expires INTEGER NOT NULL,
                PRIMARY KEY (owner, friend)
            );
            CREATE INDEX friend_requests_by_friend ON friend_requests(friend);
            CREATE TABLE power_block_entries (
                season INTEGER NOT NULL,
                uid TEXT NOT NULL,
                grp INTEGER NOT NULL,
                score INTEGER NOT NULL DEFAULT 0,
                lastcheck INTEGER NOT NULL,
                rewarded INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (season, uid)
            );
            CREATE INDEX power_block_by_group ON power_block_entries(season, grp);
            CREATE TABLE end_contents_entries (
                event INTEGER NOT NULL,
                uid TEXT NOT NULL,
                clear_count INTEGER NOT NULL DEFAULT 0,
                point INTEGER NOT NULL DEFAULT 0,
                win_streak INTEGER NOT NULL DEFAULT 0,
                updated INTEGER NOT NULL,
                rewarded INTEGER NOT NULL DEFAULT 0,
                PRIMARY KEY (event, uid)
            );
            CREATE INDEX end_contents_by_points ON end_contents_entries(event, point DESC, updated);
            """,
        // A session made by a relogin names the one that it replaced and the number of the request that the game will
        // send again in it, so that a copy of a request that ran in the old session is answered, not run. A reply keeps
        // a digest of its request to tell such a copy from another request.
        """
            ALTER TABLE sessions ADD COLUMN carried_from INTEGER;
            ALTER TABLE sessions ADD COLUMN carried_num INTEGER NOT NULL DEFAULT 0;
            ALTER TABLE replies ADD COLUMN request_hash BLOB;
            """,
    ];

    /// <summary>The number of steps; a database newer than this program is refused.</summary>
    public static int Version => s_steps.Length;

    public static void Upgrade(Database database)
    {
        var taken = database.Scalar<int>("PRAGMA user_version");
        if (taken > Version)
            throw new InvalidOperationException(
                $"The database has {taken} schema steps and this server knows only {Version}: it is from a newer server."
            );

        for (var step = taken; step < Version; step++)
        {
            var number = step;
            database.InTransaction(() =>
            {
                database.Execute(s_steps[number]);
                // The pragma takes no parameters; the number is this program's own.
                database.Execute($"PRAGMA user_version = {number + 1}");
            });
        }
    }
}
