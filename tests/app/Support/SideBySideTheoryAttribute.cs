using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vantorel.Tests;

/// <summary>A theory whose rows run in parallel. Only collections do that, so each row is given one of its own.</summary>
[XunitTestCaseDiscoverer("Vantorel.Tests.SideBySideTheoryAttribute+Discoverer", "Vantorel.App.Tests")]
public sealed class SideBySideTheoryAttribute : TheoryAttribute
{
    public sealed class Discoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
    {
        protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
            ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row)
        {
            var name = $"{method.Method.Name}({string.Join(", ", row)})";
            var collection = new TestCollection(method.TestClass.TestCollection.TestAssembly, collectionDefinition: null, name);
            var apart = new TestMethod(new TestClass(collection, method.TestClass.Class), method.Method);
            return base.CreateTestCasesForDataRow(options, apart, theory, row);
        }
    }
}
