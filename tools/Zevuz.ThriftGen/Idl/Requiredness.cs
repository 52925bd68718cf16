/*
 * Separates a field marked optional or required from one at the default.
 */
namespace Zevuz.ThriftGen.Idl
{
    internal enum Requiredness
    {
        Default,
        Optional,
        Required,
    }
}
