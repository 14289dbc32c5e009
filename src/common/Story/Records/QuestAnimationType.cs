namespace ProtoBufClientData;

/// <summary>What is seen being done. Stroke and Fight are about the pets; the others end by changing furniture.</summary>
public enum QuestAnimationType
{
    SetHousingItem = 1,
    Cleaning = 2,
    Swipe = 3,
    Search = 4,
    Point = 5,
    Paint = 6,
    Feed = 7,
    Water = 8,
    Stroke = 9,
    Fight = 10,
    None = 11,
}
