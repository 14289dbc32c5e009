namespace VQProtocol;

/// <summary>A pet's costume box: 100 plus the pet's id.</summary>
public enum CostumeGachaType
{
    kInvalid = 0,
    kWaffle = 103,
    kPretzel = 104,
    kOlive = 105,
    kClover = 106,
    kSesame = 107,
}
