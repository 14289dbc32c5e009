using Mellowtail.Content;
using VQCore.Data;

namespace Mellowtail.Server.OwnContent;

/// <summary>What only the server reads: the content of <c>content/server</c>, beside the tables that it shares.</summary>
public sealed record ServerContent(
    NewAccount NewAccount,
    GachaPools GachaPools,
    ServerMail Mail,
    IReadOnlyDictionary<string, Coupon> Coupons,
    IReadOnlyList<HousePlayer> HousePlayers
)
{
    public const string FolderName = "server";

    /// <exception cref="InvalidDataException">A file is faulty. The message names it and the entry.</exception>
    public static ServerContent Load(ContentFolder content)
    {
        var folder = Path.Join(content.Root, FolderName);
        T Read<T>(string name, Func<PList, T> read)
        {
            var file = $"{FolderName}/{name}.jsonc";
            return TableSource.Parse(file, File.ReadAllText(Path.Join(folder, name + ".jsonc")), read);
        }

        return new ServerContent(
            Read("new_account", NewAccount.Read),
            Read("gacha_pools", GachaPools.Read),
            Read("mail", ServerMail.Read),
            Read("coupons", Coupon.ReadAll),
            Read("house_players", HousePlayer.ReadAll)
        );
    }

    /// <summary>The house player with that account id, if it is one.</summary>
    public HousePlayer? FindHousePlayer(string? uid) => HousePlayers.FirstOrDefault(player => player.Uid == uid);
}
