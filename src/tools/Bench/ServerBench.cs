/*
 * Starts a game server in this process on a temporary data folder and measures it in three phases
 * that share one HttpClient. One player's clears are timed on a quiet server, then timed again
 * while looping tasks send wrong passwords for a second account, and last a group of new players
 * sends requests side by side for a fixed time. The nested player class joins an account, keeps
 * its session and turns each message into an encoded form post. The figures come back keyed by
 * name, after the server has stopped and its folder is gone.
 */
using System.Diagnostics;
using Mellowtail.Server;
using VQProtocol;
using VQProtocol.Utility;

namespace Mellowtail.Tools;

/// <summary>
/// The game server's speed over real loopback HTTP: how long a stage clear takes to answer, alone and while 100
/// others guess one account's password, and how many requests 32 players playing at once get answered in a second.
/// </summary>
internal static class ServerBench
{
    /// <summary>
    /// The percentiles are picked by position from this many sorted times, so a much smaller number
    /// would make the 99th percentile little more than the slowest clear.
    /// </summary>
    private const int Clears = 300;
    private const int Players = 32;
    private const int Guessers = 100;
    private static readonly TimeSpan s_loadTime = TimeSpan.FromSeconds(3);

    public static Dictionary<string, double> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("mellowtail-bench-").FullName;
        try
        {
            return MeasureAsync(folder).GetAwaiter().GetResult();
        }
        finally
        {
            // By now MeasureAsync has disposed the server, but pooled SQLite connections can still
            // hold their database files open, and Windows will not delete an open file. The pools
            // must therefore be emptied before the folder goes.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<Dictionary<string, double>> MeasureAsync(string folder)
    {
        await using var server = await GameServer.StartAsync(new ServerOptions { DataFolder = folder });
        using var http = new HttpClient();

        var player = await BenchPlayer.JoinAsync(http, server.Address);
        var times = await ClearTimesAsync(player);

        // The guesses go to a second account, so the timed player's own login and session are not
        // their target. All the guessing tasks can share this one object because GuessAsync only
        // reads its fields.
        var guessed = await BenchPlayer.JoinAsync(http, server.Address);
        using var stop = new CancellationTokenSource();
        var guessers = Enumerable
            .Range(0, Guessers)
            .Select(_ =>
                Task.Run(async () =>
                {
                    while (!stop.IsCancellationRequested)
                        await guessed.GuessAsync();
                })
            )
            .ToList();
        // The same player and the same number of clears as in the quiet run, so the two medians
        // can be compared.
        var whileGuessed = await ClearTimesAsync(player);
        // Cancelling only ends the loops between guesses, since the token is not passed to the
        // requests. Waiting for the tasks then lets the last guesses finish, so that none of them
        // runs into the load phase.
        await stop.CancelAsync();
        await Task.WhenAll(guessers);

        var players = await Task.WhenAll(
            Enumerable.Range(0, Players).Select(_ => BenchPlayer.JoinAsync(http, server.Address))
        );
        // Shared by all the players' loops, whose continuations may run on different pool threads
        // at once, hence the interlocked add.
        var answered = 0;
        var load = Stopwatch.StartNew();
        await Task.WhenAll(
            players.Select(async one =>
            {
                // The time is checked only between rounds, so the last round runs past the limit.
                // The rate is therefore divided by the time really elapsed: 1000 answers in 3.1
                // seconds give about 323 a second, not 333.
                while (load.Elapsed < s_loadTime)
                {
                    await one.EnterAsync();
                    await one.ClearAsync();
                    Interlocked.Add(ref answered, 2);
                }
            })
        );

        // The times are sorted, so a percentile is an index: of 300, the median is element 150,
        // and the 99th percentile is element 297 - 1 = 296, the 297th shortest.
        return new()
        {
            ["server_p50_ms"] = times[times.Count / 2],
            ["server_p99_ms"] = times[(int)Math.Ceiling(times.Count * 0.99) - 1],
            ["server_guessed_p50_ms"] = whileGuessed[whileGuessed.Count / 2],
            ["server_rps"] = answered / load.Elapsed.TotalSeconds,
        };
    }

    // How long each of a run of clears takes to answer, in order of length.
    private static async Task<List<double>> ClearTimesAsync(BenchPlayer player)
    {
        var times = new List<double>();
        for (var clear = 0; clear < Clears; clear++)
        {
            // Entering is awaited before the watch starts, so only the clear is timed, with its
            // encoding and decoding on this side included.
            await player.EnterAsync();
            var watch = Stopwatch.StartNew();
            await player.ClearAsync();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times;
    }

    /// <summary>A player who plays stage 1 over and over, as the game would send it.</summary>
    private sealed class BenchPlayer(HttpClient http, Uri request)
    {
        private AuthenticationSessionInfo? m_session;
        private string m_id = "";

        /// <summary>
        /// Registers a random id and logs in with it. Both requests go out without AuthInfo, as the
        /// session is set only from the login's answer; every later SendAsync is signed with it.
        /// </summary>
        public static async Task<BenchPlayer> JoinAsync(HttpClient http, Uri server)
        {
            var player = new BenchPlayer(http, new Uri(server, "request"));
            var (id, password) = (Guid.NewGuid().ToString(), Guid.NewGuid().ToString());
            await player.SendAsync(new UserJoinRequestMessage { Id = id, Password = password });
            var login = ProtobufUtility.Deserialize<UserLoginResultMessage>(
                await player.SendAsync(new UserLoginRequestMessage { ID = id, Password = password })
            )!;
            player.m_session = new AuthenticationSessionInfo { UID = login.UID, SessionKey = login.SessionKey };
            player.m_id = id;
            return player;
        }

        /// <summary>Tries a wrong password on this player's account, and takes whatever refusal comes.</summary>
        public async Task GuessAsync()
        {
            // Posts by itself rather than through SendAsync, which would throw on the refusal that
            // is expected here and end the guessing loop.
            var packet = new RequestPacket
            {
                RequestMessage = MessagePacket.PackMessage(
                    new UserLoginRequestMessage { ID = m_id, Password = Guid.NewGuid().ToString() }
                ),
            };
            using var response = await http.PostAsync(
                request,
                new FormUrlEncodedContent([
                    new(RequestPacket.FormField, HttpBinaryEncodingUtility.ToBase64UrlString(packet.Encode())),
                ])
            );
            await response.Content.ReadAsStringAsync();
        }

        public Task EnterAsync() => SendAsync(new StageEnterRequestMessage { Stage = 1, PlayType = PlayType.kNormal });

        public Task ClearAsync() =>
            SendAsync(
                new StageClearRequestMessage
                {
                    Stage = 1,
                    Score = 3,
                    IsSuccess = true,
                    PlayType = PlayType.kNormal,
                }
            );

        /// <summary>
        /// Wraps the message in a packet, posts it as base64url text in one form field, and decodes
        /// the reply the same way. A refusal throws, so a failed request ends the benchmark instead
        /// of counting as a fast answer. The payload is null when the result carries no message.
        /// </summary>
        private async Task<byte[]?> SendAsync(IMessage message)
        {
            var packet = new RequestPacket
            {
                RequestMessage = MessagePacket.PackMessage(message),
                AuthInfo = m_session?.Authenticate(message.MessageType),
            };
            using var response = await http.PostAsync(
                request,
                new FormUrlEncodedContent([
                    new(RequestPacket.FormField, HttpBinaryEncodingUtility.ToBase64UrlString(packet.Encode())),
                ])
            );
            var result = ProtobufUtility.Deserialize<ResultPacket>(
                HttpBinaryEncodingUtility.FromBase64UrlString(await response.Content.ReadAsStringAsync())
            )!;
            if (result.ErrorType != RequestErrorType.kNoError)
                throw new InvalidOperationException($"The server refused {message.MessageType}: {result.ErrorType}");
            return result.ResultMessage?.Payload;
        }
    }
}
