/// <summary>Division for a model in which loads, speeds and counts are all allowed to be zero.</summary>
internal static class Quotients
{
    /// <summary>The quotient, or 0 where there is nothing to divide by.</summary>
    public static float Over(this float dividend, float divisor) => divisor == 0 ? 0 : dividend / divisor;
}
