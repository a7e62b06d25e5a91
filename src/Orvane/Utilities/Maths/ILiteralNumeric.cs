namespace Orvane;

/// <summary>A type that stands for one number, so that the number can be a type argument.</summary>
public interface ILiteralNumeric<out T>
{
    T value { get; }
}

/// <summary>A type that stands for one integer.</summary>
public interface ILiteralInteger : ILiteralNumeric<int>;
