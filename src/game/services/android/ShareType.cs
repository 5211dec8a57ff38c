/*
 * Lists the share occasions that key CallbackHandler's action tables, with None as the starting
 * type.
 */
namespace Crunchway.Services;

public enum ShareType
{
    None,
    NewPlaneCombine,
    Continue,
    Clearing,
}
