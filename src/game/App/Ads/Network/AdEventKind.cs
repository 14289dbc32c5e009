/*
 * Kinds the controller switches on; Hidden and DisplayFailed prompt a reload.
 */
namespace Mellowtail.App;

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    RewardReceived,
    Hidden,
}
