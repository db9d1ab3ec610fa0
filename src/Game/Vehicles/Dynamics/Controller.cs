/// <summary>Which car controller drives a car; <c>external</c> keeps the one its template carries.</summary>
public enum Controller
{
    axis,
    mouse,
    mobile,
    external,
}
