using System;
using System.Collections.Generic;

namespace Kestavel.Core.Helpers;

/// <summary>Enumeration member lists.</summary>
public static class EnumHelper
{
    /// <summary>Every member of <typeparamref name="T"/>, in ascending order of their numbers taken as unsigned.</summary>
    public static IEnumerable<T> GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();
}
