/*
 * Queues callbacks posted from any thread until RunPosted runs them on its caller's thread, while
 * Enter makes this the current context until its scope is disposed, which puts the former one
 * back.
 */
using System.Collections.Concurrent;
using Brisklane.Engine.Platform;

namespace Brisklane.Engine.Routines;

/// <summary>Brings awaits, and work from other threads, back to the start of a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public void RunPosted()
    {
        // The count is taken once, so work posted by these callbacks waits for the next call
        // instead of prolonging this one.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
            EngineLog.Guard(static item => item.Callback(item.State), work);
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
