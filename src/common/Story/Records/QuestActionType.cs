/*
 * Tags a script step: Dialog and Animation each have their own record, while Cutscene and Loading
 * both put a string in CutsceneResource.
 */
namespace ProtoBufClientData;

public enum QuestActionType
{
    Dialog = 1,
    Animation = 2,
    Cutscene = 3,
    Loading = 4,
}
