/*
 * Declares a static class that has no members or behaviour.
 */
namespace Tarnwick.Platform;

internal static class Placeholder;
