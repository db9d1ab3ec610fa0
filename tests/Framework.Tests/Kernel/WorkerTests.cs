/*
 * Checks the order in which a Worker runs its queued tasks, and which of them it drops or refuses.
 * Each Request adds its name to the shared executed list when it runs, so the list shows what
 * really ran. A request made as instant reports success inside Execute, while others keep the
 * queue occupied until they are ended from outside.
 */
using Maltrove.Worker;
using Task = Maltrove.Worker.Task;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class WorkerTests : IDisposable
{
    private readonly CoreHost core = new CoreHost().Start();
    private readonly Worker<Request> worker = new();
    private readonly List<string> executed = [];

    public void Dispose() => core.Dispose();

    [Theory]
    [InlineData("+a -a", "")]
    [InlineData("+a -a +a", "+a")]
    [InlineData("+a +b -b -a +c", "+c")]
    [InlineData("+a +b +a +c", "+a +c")]
    [InlineData("+a +invalid +b", "+a +b")]
    public void The_queue_is_tidied_before_each_task_and_resumes_inside_the_last_unlock(string queued, string expected)
    {
        // Locks are counted: after two, the first Unlock must still run nothing.
        worker.Lock();
        worker.Lock();
        foreach (var name in queued.Split(' '))
            worker.RegisterTask(new Request(name, executed, instant: true));

        worker.Unlock();
        Assert.Empty(executed);
        worker.Unlock();

        Assert.Equal(expected, string.Join(' ', executed));
    }

    [Fact]
    public void A_running_task_holds_the_queue_and_is_not_repeated()
    {
        var (running, next) = (new Request("+a", executed), new Request("+b", executed));

        Assert.True(worker.RegisterTask(running));
        // An equal request and the same instance are both refused, yet only one error is logged
        // for the two.
        Assert.False(worker.RegisterTask(new Request("+a", executed)));
        Assert.True(worker.RegisterTask(next));
        Assert.False(worker.RegisterTask(next));
        core.RunFrames(3);
        Assert.Equal(["+a"], executed);

        // Ending the running task, even by failure, lets the next one run.
        running.Fail();
        core.RunFrames();
        Assert.Equal(["+a", "+b"], executed);
        Assert.Equal(["Task already registered!"], core.Errors);
    }

    [Fact]
    public void A_task_that_throws_does_not_hold_up_those_behind_it()
    {
        worker.Lock();
        worker.RegisterTask(new Request("+faulty", executed));
        worker.RegisterTask(new Request("+b", executed, instant: true));

        worker.Unlock();

        Assert.Equal(["+faulty", "+b"], executed);
        // Unlock does not throw. The exception comes out of the next frame, after "+b" has already
        // run.
        Assert.Equal("boom", Assert.Throws<InvalidOperationException>(() => core.RunFrames()).Message);
    }

    private sealed class Request(string name, List<string> executed, bool instant = false) : Task
    {
        private string Name => name;

        public override void Execute()
        {
            base.Execute();
            executed.Add(name);
            if (name == "+faulty")
                throw new InvalidOperationException("boom");
            if (instant)
                Success();
        }

        public override bool IsValidTask() => name != "+invalid";

        /// <summary>
        /// Two requests cancel each other when only their sign differs: "+a" matches "-a", but
        /// neither "+a" nor "-b".
        /// </summary>
        public override bool WouldCancel(Task other) =>
            other is Request it && it.Name != name && it.Name[1..] == name[1..];

        public override bool IsTheSameAs(Task other) => other is Request it && it.Name == name;
    }
}
