using System.Runtime.CompilerServices;

namespace Zolvarin.Plugins.ZolStats.Models;

/// <summary>One player value of a fixed type, which reports its changes and remembers that it has to be saved.</summary>
internal abstract class BaseStat
{
    public event Action? Changed;

    /// <summary>Whether the value differs from the saved one. Each setting to true raises <see cref="Changed"/>.</summary>
    public bool IsDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                Changed?.Invoke();
        }
    }

    public abstract T Get<T>();

    /// <summary>Returns whether the value changed.</summary>
    public virtual bool Set<T>(T value)
    {
        IsDirty = true;
        return true;
    }

    public abstract Type GetStatType();

    public virtual void ValidateType(Type type)
    {
        if (type != GetStatType())
            throw new InvalidCastException();
    }

    /// <summary>Hands a value out as the caller's type, which must be the same. Unlike a cast, this needs no box.</summary>
    protected T FromOwnType<TOwn, T>(TOwn value)
    {
        ValidateType(typeof(T));
        return Unsafe.As<TOwn, T>(ref value);
    }

    /// <summary>The way back of <see cref="FromOwnType"/>.</summary>
    protected TOwn ToOwnType<T, TOwn>(T value)
    {
        ValidateType(typeof(T));
        return Unsafe.As<T, TOwn>(ref value);
    }
}
