using System.Runtime.CompilerServices;

namespace Ruvelle.Engine.Awaiting;

/// <summary>
/// An awaiter that resumes on the main thread. A <see cref="Job"/> can await nothing else, so awaiting a thread-pool task
/// by mistake does not compile; <see cref="Wait.For(Task, CancellationToken)"/> is the way to do that.
/// </summary>
public interface IFrameAwaiter : ICriticalNotifyCompletion;
