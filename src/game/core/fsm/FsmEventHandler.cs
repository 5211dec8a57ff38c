/*
 * Handles one event for a state; sender and userData may be null.
 */
namespace Osterfell.Framework.Fsm;

public delegate void FsmEventHandler<T>(IFsm<T> fsm, object? sender, object? userData) where T : class;
