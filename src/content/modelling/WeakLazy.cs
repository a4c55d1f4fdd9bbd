namespace Towerline.Content;

/// <summary>
/// Something large that a run of jobs shares. The collector may take it between runs; it is then made again.
/// </summary>
sealed class WeakLazy<T>(Func<T> make) where T : class
{
    readonly WeakReference<T?> last = new(null);

    public T Value
    {
        get
        {
            lock (last)
            {
                if (!last.TryGetTarget(out T? value))
                    last.SetTarget(value = make());
                return value;
            }
        }
    }
}
