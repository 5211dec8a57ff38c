/*
 * Stages of one bundle load, after which either error or complete counts as finished.
 */
namespace Game.Tessarin;

public enum LoadState
{
    State_None,
    State_Loading,
    State_Error,
    State_Complete,
}
