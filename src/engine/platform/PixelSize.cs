/*
 * Holds a size in whole pixels, compared by value, not reference.
 */
namespace Hallowmark.Engine;

public readonly record struct PixelSize(int Width, int Height);
