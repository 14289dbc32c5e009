namespace VQProtocol;

/// <summary>The places where a rewarded ad is offered.</summary>
public enum ADType
{
    kInvalid = 0,
    kStartBoost = 1,
    kStageContinue = 2,
    kQuestGold = 3,
    kShopGold = 4,
    kGachaTicket = 5,
    kLife = 6,
    kGiftBoxReduceTime = 7,
    kSubCharacterReward = 8,
    kJigsawEventTicket = 9,
}
