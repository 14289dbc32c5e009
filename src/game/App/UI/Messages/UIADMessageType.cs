/*
 * Chooses the buttons of an ad message: either one alone, or both.
 */
namespace Mellowtail.App;

public enum UIADMessageType
{
    ADOnly,
    OKOnly,
    OKAndAD,
}
