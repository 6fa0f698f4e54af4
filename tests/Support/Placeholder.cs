namespace Orvel.Support; internal static class Placeholder;
