/*
 * Tells how to read a RewardInfo; the numbers go over the wire, so keep them.
 */
namespace VQProtocol;

/// <summary>The kind of a reward.</summary>
public enum RewardType
{
    kInvalid = 0,
    kGold = 1,
    kLife = 3,
    kUnlimitedLife = 4,
    kForceLife = 5,
    kItem = 11,
    kItemGacha = 12,
    kCostume = 21,
    kCostumeGacha = 22,
    kPackage = 31,
    kRandomTable = 51,
}
