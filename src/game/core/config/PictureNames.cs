namespace HM;

/// <summary>Turns the game's names into picture ids: BOX_OF_VIPERS in the items folder is items/box-of-vipers.</summary>
public static class PictureNames
{
    public static string In(string folder, Enum name) => In(folder, name.ToString());

    public static string In(string folder, string name) => $"{folder}/{name.ToLowerInvariant().Replace('_', '-')}";

    /// <summary>The id, or null when nobody has drawn that picture.</summary>
    public static string? Find(string folder, string name)
    {
        var id = In(folder, name);
        return Pictures.Exists(id) ? id : null;
    }
}
