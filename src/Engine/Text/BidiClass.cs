namespace Brisklane.Engine.Text;

/// <summary>The bidirectional character types, under the abbreviations of Unicode Standard Annex #9.</summary>
internal enum BidiClass : byte
{
    L, R, AL, EN, ES, ET, AN, CS, NSM, BN, B, S, WS, ON, LRE, LRO, RLE, RLO, PDF, LRI, RLI, FSI, PDI,
}
