using static Brisklane.Engine.Text.BidiClass;

namespace Brisklane.Engine.Text;

/// <summary>The groups of types that the rules of the bidirectional algorithm speak of.</summary>
internal static class BidiClassExtensions
{
    extension(BidiClass type)
    {
        public bool OpensIsolate => type is LRI or RLI or FSI;

        public bool IsIsolateControl => type is LRI or RLI or FSI or PDI;

        /// <summary>Rule X9 takes these out of the text once the explicit levels are known.</summary>
        public bool IsRemoved => type is LRE or LRO or RLE or RLO or PDF or BN;
    }
}
