using Schoolday.Platform;

namespace Schoolday.Game;

/// <summary>Marks a hiding pupil, so the seeker can tell a pupil from the teacher.</summary>
public sealed class StudentHidden : Component
{
}
