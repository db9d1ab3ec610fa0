/*
 * PairWatch picks one for each pair it reports: newly met, still together or parted.
 */
namespace Brisklane.Engine.Physics.Simulation;

internal enum PairPhase
{
    Enter,
    Stay,
    Exit,
}
