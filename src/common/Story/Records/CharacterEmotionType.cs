namespace ProtoBufClientData;

/// <summary>The face that a portrait makes.</summary>
public enum CharacterEmotionType
{
    Base = 1,
    Happy = 2,
    Sad = 3,
    Angry = 4,
    Surprise = 5,
    Emotion6 = 6,
    Emotion7 = 7,
}
