/*
 * Names three body kinds; Kinematic, being zero, is the default value.
 */
namespace Schoolday.Platform;

public enum BodyType { Kinematic, Dynamic, Static }
