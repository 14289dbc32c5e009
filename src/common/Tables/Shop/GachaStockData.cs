using VQCore.Data;
using VQProtocol;

namespace VQCore.Logic;

/// <summary>A box that costumes are drawn from.</summary>
public sealed class GachaStockData(int rowId, PList row)
{
    public int stockId { get; } = rowId;
    public int gachaID { get; } = row.GetInt("gachaID");
    public int gachaType { get; } = row.GetInt("gachaType");

    /// <summary>The pet whose costumes are in the box; 0 for the general box.</summary>
    public CharacterType char_id { get; } = (CharacterType)row.GetInt("char_id");

    /// <summary>Text key of the label.</summary>
    public string description { get; } = row.GetString("description");
    public int priceType { get; } = row.GetInt("priceType");

    /// <summary>Gold for one draw.</summary>
    public int priceValue { get; } = row.GetInt("priceValue");

    /// <summary>Gold for five draws.</summary>
    public int priceFive { get; } = row.GetInt("priceFive");

    /// <summary>The item that pays for one draw; 0 for none.</summary>
    public int couponID { get; } = row.GetInt("couponID");
    public DateTime startDate { get; } = row.GetStockTime("startDate", open: DateTime.MinValue);
    public DateTime expireDate { get; } = row.GetStockTime("expireDate", open: DateTime.MaxValue);
    public TimeSpan period { get; } = row.GetStockSpan("period");
    public TimeSpan duration { get; } = row.GetStockSpan("duration");

    /// <summary>The odds in percent, one for each line of the odds panel.</summary>
    public IReadOnlyList<float> prob { get; } = row.GetList<float>("prob");

    public static GachaStockData LoadFromPlist(int rowId, PList row) => new(rowId, row);
}
