/*
 * Chooses whether a message shows Cancel beside its OK button.
 */
namespace Mellowtail.App;

public enum UIMessageType
{
    kOk,
    kOkAndCancel,
}
