namespace VQProtocol;

/// <summary>Where a costume is worn. A one-piece takes the place of both head and body.</summary>
public enum CostumePartsType
{
    Head = 0,
    Body = 1,
    Onepiece = 2,
}
