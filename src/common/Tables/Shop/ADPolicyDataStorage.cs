/*
 * Loads the ad policies on construction, keyed by the number of the ad type.
 */
using VQProtocol;

namespace VQCore.Logic;

/// <summary>Rewarded-ad policies by ad type.</summary>
public sealed class ADPolicyDataStorage(LogicDataTextLoader loader)
    : RowStorage<ADPolicyData>(loader, FileName, (_, row) => ADPolicyData.LoadFromPlist(row))
{
    public const string FileName = "ADPolicy";

    public IReadOnlyDictionary<int, ADPolicyData> ADPolicyDataDict => Rows;

    /// <summary>
    /// The cast must match the file's row ids; a type without a row gives null.
    /// </summary>
    public ADPolicyData? GetADPolicyData(ADType id) => Rows.GetValueOrDefault((int)id);
}
