namespace Garage.Engine;

/// <summary>
/// A value held by a component that must not be shared between a template and its copies (event
/// listener lists): the copier asks it for its own copy, with references into the template moved.
/// </summary>
internal interface ITemplateCopy
{
    object CopyFor(IReadOnlyDictionary<object, object> map);
}
