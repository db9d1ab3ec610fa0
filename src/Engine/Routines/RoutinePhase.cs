namespace Brisklane.Engine.Routines;

/// <summary>The points of a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Step,
    Frame,
    EndOfFrame,
}
