/*
 * Writes a whole number in Roman numerals by taking away the largest value that still fits, over
 * and over, down a table.
 */
using System.Text;

namespace HM;

public static class RomanNumbers
{
    /// <summary>
    /// The order must run from large to small, pairs included: 1994 gives M, CM, XC, IV. Without
    /// its pair, 4 would become IIII.
    /// </summary>
    private static readonly (string Symbols, int Value)[] Numerals =
    [
        ("M", 1000),
        ("CM", 900),
        ("D", 500),
        ("CD", 400),
        ("C", 100),
        ("XC", 90),
        ("L", 50),
        ("XL", 40),
        ("X", 10),
        ("IX", 9),
        ("V", 5),
        ("IV", 4),
        ("I", 1),
    ];

    /// <summary>Empty for zero or less, which the Romans did without.</summary>
    public static string IntToRoman(int num)
    {
        var numeral = new StringBuilder();
        foreach (var (symbols, value) in Numerals)
        {
            for (; num >= value; num -= value)
                numeral.Append(symbols);
        }
        return numeral.ToString();
    }
}
