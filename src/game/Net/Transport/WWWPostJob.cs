using ProtoBuf;
using VQProtocol.Utility;

namespace Mellowtail.Net;

/// <summary>
/// Posts an envelope with the engine's HTTP client and reads the reply as an encoded record. The time-out
/// counts frame time, so it stands still while the game is paused; a timed-out exchange is left to run, unheard.
/// </summary>
public sealed class WWWPostJob<T, U>(
    string url,
    T requestPacket,
    Action<U> onSuccessed,
    Action<string> onFailed,
    float timeOut
) : NetworkJob<T, U>(url, requestPacket, onSuccessed, onFailed, timeOut)
    where T : IClientToServerPacket
    where U : class, new()
{
    public const string TimeOutError = "timeout";

    protected override IEnumerator<Wait> post(string url, string field, string value, float timeOut)
    {
        var exchange = World.Http.PostForm(url, [(field, value)]);
        var timer = 0f;
        while (!exchange.IsDone)
        {
            if (timer > timeOut)
            {
                Fail(TimeOutError);
                yield break;
            }
            timer += Time.Delta / Math.Max(1, Time.Scale);
            yield return Wait.NextFrame;
        }

        if (exchange.Error is { } error)
            Fail(error.Message);
        else if (Decode(exchange.Text) is { } result)
            Succeed(result);
    }

    private U? Decode(string body)
    {
        try
        {
            return ProtobufUtility.Deserialize<U>(HttpBinaryEncodingUtility.FromBase64UrlString(body))!;
        }
        catch (Exception e) when (e is FormatException or ProtoException)
        {
            Fail($"The reply is not a result envelope: {e.Message}");
            return null;
        }
    }
}
