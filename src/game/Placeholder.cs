/*
 * Declares a static class with no members and no behaviour.
 */
namespace Quelbrook.Tarnwick;

internal static class Placeholder;
