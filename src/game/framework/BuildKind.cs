namespace VQ;

public static class BuildKind
{
    /// <summary>A Debug build is the development build; a Release build is what players get.</summary>
    public static bool IsDevelopment { get; set; } =
#if DEBUG
        true;
#else
        false;
#endif
}
