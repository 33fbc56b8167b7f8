namespace Fenlo.Game.Core;

/// <summary>The growth primitive of prices and incomes.</summary>
public static class ZarvoPow
{
    /// <summary>A whole power by squaring, which gives the same bits on every machine; 1 for an exponent of 0 or less.</summary>
    public static double Pow(double num, int exp)
    {
        var result = 1.0;
        for (; exp > 0; exp /= 2)
        {
            if (exp % 2 == 1)
            {
                result *= num;
            }

            num *= num;
        }

        return result;
    }
}
