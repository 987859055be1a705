namespace HM;

/// <summary>Empty room in a row, a column or a panel.</summary>
public sealed class Gap(float pixels) : Box(nameof(Gap), size: (pixels, pixels));
