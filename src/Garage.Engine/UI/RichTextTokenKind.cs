/*
 * Separates text from tags, and openers from closers, so RichText can pair them.
 */
namespace Garage.Engine.UI;

internal enum RichTextTokenKind
{
    Text,
    BoldOpen,
    BoldClose,
    ColorOpen,
    ColorClose,
}
