namespace VQProtocol;

/// <summary>The cast. The five pets, from Waffle on, are playable and wear costumes.</summary>
public enum CharacterType
{
    Nora = 1,
    Theo = 2,
    Waffle = 3,
    Pretzel = 4,
    Olive = 5,
    Clover = 6,
    Sesame = 7,
}
