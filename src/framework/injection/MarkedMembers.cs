using System.Reflection;

namespace Hexwork;

/// <summary>The member walk shared by injection, the preference serializer and the JSON mapping.</summary>
internal static class MarkedMembers
{
    public static List<(TMark Mark, TMember Member)> MarkedWith<TMark, TMember>(this TMember[] aMembers)
        where TMark : Attribute
        where TMember : MemberInfo
    {
        var marked = new List<(TMark, TMember)>();
        foreach (var member in aMembers)
        {
            if (member.GetCustomAttribute<TMark>(inherit: true) is { } mark)
                marked.Add((mark, member));
        }
        return marked;
    }
}
