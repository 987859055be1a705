namespace HM;

/// <summary>Who runs before the scene in every frame, so that the scene sees this frame's input and not the last one's.</summary>
internal static class UpdateOrders
{
    public const int Root = -400;
    public const int Input = -300;
    public const int Cursor = -200;
    public const int Focus = -100;
}
